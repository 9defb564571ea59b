uniform sampler2D _MainTex;

in vec2 texturePoint;
in vec4 tint;
out vec4 pixel;

void main()
{
    pixel = texture(_MainTex, texturePoint) * tint;
}
