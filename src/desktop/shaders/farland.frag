#include light.glsl
#include turf.glsl

in vec2 world;
in vec4 litAndHaze;
out vec4 pixel;

void main()
{
    pixel = toScreen(turf(litAndHaze.rgb, grainAt(world)), litAndHaze.a);
}
