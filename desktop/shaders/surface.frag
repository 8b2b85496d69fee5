in vec4 shown;
#ifdef SHADOWED
in vec3 sunShare;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
#endif
#ifdef TEXTURED
in vec2 uv;
uniform sampler2D _MainTex;
#ifdef LIT
in vec4 patternMask;
#endif
#endif
out vec4 result;

void main()
{
#ifndef DEPTHONLY
    result = shown;
#ifdef SHADOWED
    result.rgb += sunShare * texture(shadowMap, shadowPoint);
#endif
#ifdef TEXTURED
    vec4 texel = texture(_MainTex, uv);
#ifdef LIT
    result.rgb *= 1.0 + dot(texel - 0.5, patternMask);
#else
    result *= vec4(texel.rgb, 1.0) * texel.a;
#endif
#endif
#endif
}
