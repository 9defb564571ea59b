// The close look of the land, the same on a terrain and beyond its edge.

uniform sampler2D _DetailTex;
uniform vec3 _RockColor;

// x: blades of grass, y: clods, z: broad patches; each about 0.
vec3 grainAt(vec2 world)
{
    return texture(_DetailTex, world * (1.0 / 11.0)).rgb - 0.5;
}

vec3 turf(vec3 paint, vec3 normal, vec3 grain)
{
    vec3 grass = paint * (1.0 + grain.x * 0.75 + grain.z * vec3(0.55, 0.35, 0.1));
    float bare = smoothstep(0.84, 0.76, normal.y + grain.z * 0.12 + grain.y * 0.08);
    return mix(grass, _RockColor * (1.0 + grain.y), bare);
}
