// Where a world point lies in the textures that cover a terrain.

uniform vec3 fieldCorner;
uniform vec3 fieldSize;
uniform vec4 toSamples; // scale and offset
uniform sampler2D heights;

// The same as in GroundShadows.cs.
const float CROWDING = 1.5;

vec2 amongSamples(vec2 world)
{
    return world * toSamples.xy + toSamples.zw;
}

// -1 to 1.
vec2 amongShadows(vec2 world)
{
    vec2 fromMiddle = (world - fieldCorner.xz) / fieldSize.xz * 2.0 - 1.0;
    return fromMiddle * (1.0 + CROWDING) / (1.0 + CROWDING * abs(fromMiddle));
}

float groundAt(vec2 world)
{
    return fieldCorner.y + fieldSize.y * textureLod(heights, amongSamples(world), 0.0).r;
}
