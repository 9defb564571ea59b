#include mesh.glsl
#include light.glsl

uniform float time;
uniform vec4 wind; // velocity and turbulence

out vec4 tint;

void main()
{
    vec3 position = (placement * vec4(vertexPosition, 1.0)).xyz;
    vec2 foot = placement[3].xz;
    float variety = fract(sin(dot(foot, vec2(12.99, 78.23))) * 437.58);

    // Gusts run across the field as waves, and each tree flutters in its own time.
    float gust = 0.55 + 0.45 * sin(time * 1.6 - (foot.x + foot.y) * 0.11 + variety * 2.0);
    vec2 flutter = sin(time * vec2(2.7, 3.3) + variety * 40.0 + position.y * 0.6) * wind.w;
    position.xz += (wind.xz * gust * 0.11 + flutter * 0.12) * vertexColor.a;

    vec3 paint = vertexColor.rgb * vertexColor.rgb * mix(vec3(0.8, 0.88, 0.95), vec3(1.25, 1.12, 0.9), variety);
    vec3 normal = normalize(mat3(placement) * vertexNormal);
    tint = toScreen(paint * (lightOn(normal, 0.8) + sunlight * 0.1), hazeAt(position));
    gl_Position = worldToClip * vec4(position, 1.0);
}
