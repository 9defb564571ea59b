#include mesh.glsl
#include light.glsl
#include field.glsl

uniform float shadowReach;
uniform float meltDistance; // in cells of this patch: where it has become the next coarser grid

out vec2 world;
out vec2 shadowPoint;
out vec2 hazeAndShadow;

void main()
{
    float cell = placement[0][0];
    world = placement[3].xz + vertexPosition.xz * cell;
    float melted = smoothstep(0.8, 1.0, distance(world, eye.xz) / (meltDistance * cell));
    world -= mod(vertexPosition.xz, 2.0) * cell * melted;
    world = min(world, fieldCorner.xz + fieldSize.xz);

    vec3 position = vec3(world.x, groundAt(world), world.y);
    shadowPoint = amongShadows(world) * 0.5 + 0.5;
    hazeAndShadow = vec2(hazeAt(position), clamp(4.0 - 4.0 * distance(world, eye.xz) / shadowReach, 0.0, 1.0));
    gl_Position = worldToClip * vec4(position, 1.0);
}
