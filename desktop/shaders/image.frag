// Stands before every pass of an image shader. Which sourceColor() a pass gets depends on where it draws to.
in vec2 uv;
out vec4 result;
uniform sampler2D _MainTex;
uniform vec2 _Texel;

vec4 smoothedSource()
{
#if defined(SAME_SIZE)
    // Blends along edges. It fetches whole texels, because each filtered tap costs a software rasteriser four.
    ivec2 here = ivec2(gl_FragCoord.xy), last = textureSize(_MainTex, 0) - 1;
    vec4 middle = texelFetch(_MainTex, here, 0);
    vec3 left = texelFetch(_MainTex, ivec2(max(here.x - 1, 0), here.y), 0).rgb;
    vec3 right = texelFetch(_MainTex, ivec2(min(here.x + 1, last.x), here.y), 0).rgb;
    vec3 below = texelFetch(_MainTex, ivec2(here.x, max(here.y - 1, 0)), 0).rgb;
    vec3 above = texelFetch(_MainTex, ivec2(here.x, min(here.y + 1, last.y)), 0).rgb;
    const vec3 weights = vec3(0.35, 0.5, 0.15);
    vec2 slope = abs(vec2(dot(right - left, weights), dot(above - below, weights)));
    float contrast = slope.x + slope.y + 1e-4;
    vec3 alongEdge = mix(left + right, below + above, 0.15 + 0.7 * slope.x / contrast) * 0.5;
    return vec4(mix(middle.rgb, alongEdge, min(contrast * 7.0, 0.62)), middle.a);
#elif defined(SHRINKING)
    vec2 reach = _Texel * 0.4;
    return (texture(_MainTex, uv + reach) + texture(_MainTex, uv - reach)
        + texture(_MainTex, uv + vec2(reach.x, -reach.y)) + texture(_MainTex, uv - vec2(reach.x, -reach.y))) * 0.25;
#else
    return texture(_MainTex, uv);
#endif
}

vec4 sourceColor()
{
    vec4 color = smoothedSource();
#ifdef WINDOW
    color.rgb *= 1.0 - dot(uv - 0.5, uv - 0.5) * 0.5;
#endif
    return color;
}
