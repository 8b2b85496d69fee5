layout(location = 0) in vec2 position;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inEdge;
uniform vec2 screen;
noperspective out vec2 uv;
noperspective out vec4 color;
flat out vec2 edge;

void main()
{
    uv = inUv;
    color = inColor;
    edge = inEdge;
    gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
}
