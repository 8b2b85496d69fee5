uniform sampler2D image;
noperspective in vec2 uv;
noperspective in vec4 color;
flat in vec2 edge;
out vec4 result;

void main()
{
    vec4 texel = texture(image, uv);
    result = vec4(texel.rgb, clamp(texel.a * edge.x + edge.y, 0.0, 1.0)) * color;
}
