#include mesh.glsl
#include field.glsl

uniform vec3 toSun;
uniform vec3 nudge;

out vec4 tint;

void main()
{
    vec3 position = (placement * vec4(vertexPosition, 1.0)).xyz;
    vec2 run = -toSun.xz / max(toSun.y, 0.2);

    // Follows the light down to the ground: a first guess, then half a step toward the height found there.
    float drop = max(position.y - groundAt(position.xz), 0.0);
    drop = mix(drop, clamp(position.y - groundAt(position.xz + run * drop), 0.0, drop * 1.4), 0.5);

    tint = vec4(1.0);
    gl_Position = vec4(amongShadows(position.xz + run * drop + nudge.xz), 0.0, 1.0);
}
