// The close look of the land, the same on a terrain and beyond its edge.

uniform sampler2D _DetailTex;

// x: blades of grass, y: clods, z: broad patches; each about 0.
vec3 grainAt(vec2 world)
{
    return texture(_DetailTex, world * (1.0 / 11.0)).rgb - 0.5;
}

vec3 turf(vec3 paint, vec3 grain)
{
    return paint * (1.0 + grain.x * 0.75 + grain.z * vec3(0.55, 0.35, 0.1));
}
