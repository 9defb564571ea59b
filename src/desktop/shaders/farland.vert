#include mesh.glsl
#include light.glsl

out vec2 world;
out vec4 litAndHaze;

void main()
{
    vec3 position = (placement * vec4(vertexPosition, 1.0)).xyz;
    world = position.xz;
    litAndHaze = vec4(vertexColor.rgb * vertexColor.rgb * lightOn(vertexNormal, 1.0), hazeAt(position));
    gl_Position = worldToClip * vec4(position, 1.0);
}
