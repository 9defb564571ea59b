layout(location = 0) in vec3 cornerRay;
layout(location = 1) in vec2 cornerOnScreen;

out vec3 ray;

void main()
{
    ray = cornerRay;
    gl_Position = vec4(cornerOnScreen, 0.999999, 1.0);
}
