namespace Platform;

public enum ShaderKind
{
    /// <summary>Vertex colours under sun, sky and lamps. Takes "_Color", "_Emission", "_Rim" and a texture of patterns.</summary>
    Lit,

    /// <summary>Vertex colours times "_Color" times the texture, in fog.</summary>
    Unlit,

    /// <summary>Draws nothing.</summary>
    Hidden,

    /// <summary>Draws one image into another; see <see cref="Shader.Passes"/>.</summary>
    Image,
}

public sealed class Shader : Asset
{
    private static readonly Dictionary<string, Shader> Registered = [];

    public Shader(string name, ShaderKind kind, params string[] passes) => (Name, Kind, Passes) = (name, kind, passes);

    public static Shader Lit { get; } = new("Lit", ShaderKind.Lit);
    public static Shader Unlit { get; } = new("Unlit", ShaderKind.Unlit);

    public ShaderKind Kind { get; }

    /// <summary>
    /// An image shader's fragment programs in GLSL. Each is given <c>uv</c>, <c>_MainTex</c>, its texel size <c>_Texel</c>
    /// and <c>sourceColor()</c>, declares the material's parameters as uniforms of the same names, and writes <c>result</c>.
    /// </summary>
    public IReadOnlyList<string> Passes { get; }

    public static void Register(Shader shader) => Registered[shader.Name] = shader;
    public static Shader? Find(string name) => Registered.GetValueOrDefault(name);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Registered.Clear();
        Register(Lit);
        Register(Unlit);
    }
}
