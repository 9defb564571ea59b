#include mesh.glsl
#include light.glsl
#include field.glsl

uniform float meltDistance; // in cells of this patch: where it has become the next coarser grid

out vec2 world;
out vec2 hazeAndRange;

void main()
{
    float cell = placement[0][0];
    world = placement[3].xz + vertexPosition.xz * cell;
    float melted = smoothstep(0.8, 1.0, distance(world, eye.xz) / (meltDistance * cell));
    world -= mod(vertexPosition.xz, 2.0) * cell * melted;
    world = min(world, fieldCorner.xz + fieldSize.xz);

    vec3 position = vec3(world.x, groundAt(world), world.y);
    hazeAndRange = vec2(hazeAt(position), distance(world, eye.xz));
    gl_Position = worldToClip * vec4(position, 1.0);
}
