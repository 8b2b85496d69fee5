namespace Ravok.Content;

/// <summary>The colour grading and bloom of the game's cameras, and the two shaders behind them.</summary>
public static class PostEffects
{
    private const string Composite = """
        uniform sampler2D _BloomTex;
        uniform vec4 _Tint;
        uniform float _Brightness, _Contrast, _Saturation, _BloomIntensity;
        void main()
        {
            vec3 color = sourceColor().rgb;
            color += texture(_BloomTex, uv).rgb * _BloomIntensity * (1.0 - color * 0.6);
            color = (color * _Tint.rgb * _Brightness - 0.4) * _Contrast + 0.4;
            result = vec4(mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, _Saturation), 1.0);
        }
        """;

    // Each tap is cut at the threshold by itself, or small lights would drown in the mean of their dark neighbours.
    private const string BrightParts = """
        uniform float _BloomThreshold;
        void main()
        {
            vec3 sum = vec3(0.0);
            for (int tap = 0; tap < 9; tap++)
            {
                vec3 color = texture(_MainTex, uv + _Texel * vec2(tap % 3 - 1, tap / 3 - 1) * 2.6).rgb;
                sum += color * color * smoothstep(_BloomThreshold, _BloomThreshold + 0.2, max(color.r, max(color.g, color.b)));
            }
            result = vec4(sum / 9.0, 1.0);
        }
        """;

    private const string Blur = """
        uniform float _Offset;
        void main()
        {
            vec2 reach = _Texel * (_Offset * 1.5 - 0.25);
            result = (texture(_MainTex, uv + reach) + texture(_MainTex, uv - reach)
                + texture(_MainTex, uv + vec2(reach.x, -reach.y)) + texture(_MainTex, uv - vec2(reach.x, -reach.y))) * 0.25;
        }
        """;

    /// <summary>Goes on the last camera that draws a picture: it grades all that lies below it too.</summary>
    public static MobilePostFX Add(SceneObject camera) => camera.Add<MobilePostFX>(effect =>
    {
        Normal(effect);
        (effect.bloomThreshold, effect.bloomIntensity) = (0.8f, 0.7f);
    });

    public static void Normal(MobilePostFX effect) =>
        (effect.tint, effect.contrast, effect.saturation) = (Color.White, 1.1f, 1.06f);

    /// <summary>Cold and hard, for the length of an adrenaline shot.</summary>
    public static void Rush(MobilePostFX effect) =>
        (effect.tint, effect.contrast, effect.saturation) = (new Color(0.88f, 1.04f, 1.2f), 1.28f, 0.62f);

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        Shader.Register(new Shader(MobilePostFX.CompositeShaderName, ShaderKind.Image, Composite, BrightParts));
        Shader.Register(new Shader(MobilePostFX.BlurShaderName, ShaderKind.Image, Blur));
    }
}
