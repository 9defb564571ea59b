layout(location = 0) in vec3 cornerPosition;
layout(location = 1) in vec2 cornerTexturePoint;
layout(location = 2) in vec4 cornerColor;

uniform mat4 worldToClip;

out vec2 texturePoint;
out vec4 tint;

void main()
{
    texturePoint = cornerTexturePoint;
    tint = cornerColor;
    gl_Position = worldToClip * vec4(cornerPosition, 1.0);
}
