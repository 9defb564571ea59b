#include light.glsl
#include field.glsl
#include turf.glsl

uniform sampler2D _MainTex;
uniform vec3 _SoilColor;
uniform sampler2D surface; // the normal, and how deep the ground has been dug
uniform sampler2D shadows;
uniform float shadowReach;

in vec2 world;
in vec2 hazeAndRange;
out vec4 pixel;

void main()
{
    vec4 here = texture(surface, amongSamples(world));
    vec3 grain = grainAt(world);
    vec3 normal = here.xyz * vec3(2.0, 1.0, 2.0) - vec3(1.0, 0.0, 1.0);

    // The grain frays the edges of whatever is painted on the field.
    vec3 paint = textureLod(_MainTex, acrossField(world + grain.xy * 1.6), 0.0).rgb;
    vec3 color = turf(paint * paint, normal, grain);

    // A crater: a ragged ring of thrown soil, and char toward its bottom.
    float dug = here.a * (1.0 + grain.y * 0.9 + grain.z * 0.7);
    float charred = smoothstep(0.28, 0.72, dug);
    color = mix(color, _SoilColor * (1.0 + grain.y * 1.3) * (1.0 - 0.86 * charred), smoothstep(0.13, 0.2, dug));

    float sun = 1.0;
    float sky = 1.0;
#ifdef _MAIN_LIGHT_SHADOWS
    vec4 shade = texture(shadows, amongShadows(world) * 0.5 + 0.5) * clamp(4.0 - 4.0 * hazeAndRange.y / shadowReach, 0.0, 1.0);
    sun -= (shade.r + shade.g + shade.b) * 0.31;
    sky -= shade.a * 0.3;
#endif
    pixel = toScreen(color * lightOn(normal, sun, sky), hazeAndRange.x);
}
