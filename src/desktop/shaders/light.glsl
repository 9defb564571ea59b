// The light that everything solid shares. Colours are linear until toScreen.

uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunlight;
uniform vec3 skylight;
uniform vec3 haze;
uniform float hazeDistance;

const float SUN_POWER = 2.1;

// sun: how much of it reaches the surface, 0 to 1.
vec3 lightOn(vec3 normal, float sun)
{
    vec3 bounce = sunlight * vec3(0.20, 0.21, 0.12);
    return sunlight * (SUN_POWER * sun * max(dot(normal, toSun), 0.0)) + mix(bounce, skylight, normal.y * 0.5 + 0.5);
}

// Starts slowly, so that the battle stays clear while the ridges fade.
float hazeAt(vec3 position)
{
    float far = distance(position, eye) / hazeDistance;
    far *= sqrt(far);
    return far / (1.0 + far);
}

vec4 toScreen(vec3 color, float hazeShare)
{
    color = min(color, 1.5);
    color -= color * color * color * 0.148; // rolls the highlights off, to reach white at 1.5
    return vec4(sqrt(mix(color, haze, hazeShare)), 1.0);
}
