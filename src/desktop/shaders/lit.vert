#include mesh.glsl
#include light.glsl

out vec3 position;
out vec3 normal;
out vec3 paint;
out float hazeShare;

void main()
{
    position = (placement * vec4(vertexPosition, 1.0)).xyz;
    normal = mat3(placement) * vertexNormal;
    paint = vertexColor.rgb * vertexColor.rgb;
    hazeShare = hazeAt(position);
    gl_Position = worldToClip * vec4(position, 1.0);
}
