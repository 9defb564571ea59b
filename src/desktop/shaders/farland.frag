#include light.glsl
#include turf.glsl

in vec3 position;
in vec3 normal;
in vec3 paint;
in float hazeShare;
out vec4 pixel;

void main()
{
    vec3 up = normalize(normal);
    pixel = toScreen(turf(paint, grainAt(position.xz)) * lightOn(up, 1.0, 1.0), hazeShare);
}
