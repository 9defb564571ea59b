#include light.glsl

uniform vec3 zenith;
uniform float time;
uniform sampler2D _MainTex; // r: the clouds' density, g: how lit they are

in vec3 ray;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    float sunward = max(dot(direction, toSun), 0.0);

    // A band of warm light lies just over the haze, and the blue begins soon above it: the battle's camera looks down.
    vec3 warm = mix(haze, sunlight, 0.55);
    vec3 color = mix(warm, zenith, 1.0 - exp(-5.5 * height));
    color += sunlight * (pow(sunward, 10.0) * 0.35 + smoothstep(0.9988, 0.9994, sunward) * 2.0);

    vec2 cloud = texture(_MainTex, direction.xz / (height + 0.16) * 0.15 + vec2(time * 0.0011, 0.37)).rg;
    vec3 cloudColor = mix(mix(haze, zenith, 0.3) * 0.92, sunlight * 0.55 + 0.47, cloud.g);
    color = mix(color, cloudColor, smoothstep(0.4, 0.62, cloud.r) * smoothstep(0.01, 0.09, height));

    pixel = vec4(sqrt(mix(haze, color, smoothstep(0.0, 0.035, height))), 1.0);
}
