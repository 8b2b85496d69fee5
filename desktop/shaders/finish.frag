// Smooths edges by blending along them, and darkens the corners a little.
void main()
{
    vec3 a = texture(_MainTex, uv + _Texel * vec2(-0.5, -0.5)).rgb;
    vec3 b = texture(_MainTex, uv + _Texel * vec2(0.5, -0.5)).rgb;
    vec3 c = texture(_MainTex, uv + _Texel * vec2(0.0, 0.5)).rgb;
    const vec3 weights = vec3(0.3, 0.55, 0.15);
    vec2 along = vec2(dot(c - (a + b) * 0.5, weights), dot(a - b, weights));
    float contrast = length(along);
    vec2 reach = along / (contrast + 0.015) * 0.7 * _Texel;
    vec3 color = (texture(_MainTex, uv + reach).rgb + texture(_MainTex, uv - reach).rgb) * 0.5;

    vec2 fromCenter = uv - 0.5;
    result = vec4(color * (1.0 - dot(fromCenter, fromCenter) * 0.5), 1.0);
}
