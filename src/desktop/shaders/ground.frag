#include light.glsl
#include field.glsl
#include turf.glsl

uniform sampler2D _MainTex;
uniform vec3 _RockColor;
uniform vec3 _SoilColor;
uniform sampler2D surface; // the normal, and how deep the ground has been dug
uniform sampler2D shadows;

in vec2 world;
in vec2 shadowPoint;
in vec2 hazeAndShadow;
out vec4 pixel;

void main()
{
    // The grain frays every edge on the field, and roughens the walls of craters.
    vec3 grain = grainAt(world);
    vec2 frayed = world + grain.yz * vec2(1.9, 3.2) + grain.x * 0.5;
    vec4 here = texture(surface, amongSamples(frayed));
    vec3 normal = here.xyz * vec3(2.0, 1.0, 2.0) - vec3(1.0, 0.0, 1.0);

    vec3 paint = texture(_MainTex, amongSamples(mix(world, frayed, 0.6))).rgb;
    float bare = 1.0 - smoothstep(0.76, 0.84, normal.y + grain.z * 0.12 + grain.y * 0.08);
    vec3 color = mix(turf(paint * paint, grain), _RockColor * (1.0 + grain.y), bare);

    // A crater: a ragged ring of thrown soil, and char toward its bottom.
    float dug = here.a * (1.0 + grain.y * 1.3 + grain.x * 0.6);
    float charred = smoothstep(0.24, 0.8, dug);
    color = mix(color, _SoilColor * (1.0 + grain.y * 1.3) * (1.0 - 0.8 * charred), smoothstep(0.11, 0.3, dug));

    float sun = 1.0;
#ifdef _MAIN_LIGHT_SHADOWS
    vec4 shade = texture(shadows, shadowPoint) * hazeAndShadow.y;
    sun -= (shade.r + shade.g + shade.b) * 0.325;
    color *= 1.0 - shade.a * 0.25;
#endif
    pixel = toScreen(color * lightOn(normal, sun), hazeAndShadow.x);
}
