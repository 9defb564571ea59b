#include light.glsl

uniform vec3 _Color;
uniform float _Smoothness;
uniform float _Glow;

in vec3 position;
in vec3 normal;
in vec3 paint;
in float hazeShare;
out vec4 pixel;

void main()
{
    vec3 outward = normalize(normal);
    vec3 toEye = normalize(eye - position);
    float glint = pow(max(dot(outward, normalize(toEye + toSun)), 0.0), 28.0);
    float rim = 1.0 - max(dot(outward, toEye), 0.0);

    vec3 color = paint * _Color * (lightOn(outward, 0.8) + _Glow);
    color += (sunlight * glint * 0.7 + skylight * rim * rim * rim * 0.2) * _Smoothness;
    pixel = toScreen(color, hazeShare);
}
