namespace Platform;

public enum BlendMode { Opaque, Alpha, Additive }

/// <summary>A shader with values for its named parameters.</summary>
public sealed class Material(Shader shader) : Asset
{
    public const string ColorName = "_Color";
    public const string TextureName = "_MainTex";

    /// <summary>A colour that a lit surface gives off on top of its shading.</summary>
    public const string EmissionName = "_Emission";

    /// <summary>A colour that a lit surface takes on where it turns away from the eye.</summary>
    public const string RimName = "_Rim";

    /// <summary>Plain vertex colours under the scene's light.</summary>
    public static Material Default { get; } = new(Shader.Lit);

    /// <summary>Plain vertex colours, blended by their alpha.</summary>
    public static Material Translucent { get; } = new(Shader.Unlit) { Blend = BlendMode.Alpha };

    public Shader Shader { get; set; } = shader;

    /// <summary>Anything but opaque is drawn from far to near, from both sides, and hides nothing behind it.</summary>
    public BlendMode Blend { get; set; }

    public Dictionary<string, float> Floats { get; private init; } = [];
    public Dictionary<string, Color> Colors { get; private init; } = [];
    public Dictionary<string, Texture?> Textures { get; private init; } = [];

    public Color Color { get => Colors.GetValueOrDefault(ColorName, Color.White); set => Colors[ColorName] = value; }
    public Color Emission { get => Colors.GetValueOrDefault(EmissionName); set => Colors[EmissionName] = value; }
    public Color Rim { get => Colors.GetValueOrDefault(RimName); set => Colors[RimName] = value; }
    public Texture? MainTexture { get => Textures.GetValueOrDefault(TextureName); set => Textures[TextureName] = value; }

    public void Set(string name, float value) => Floats[name] = value;
    public void Set(string name, Color value) => Colors[name] = value;
    public void Set(string name, Texture? value) => Textures[name] = value;

    public Material Duplicate() =>
        new(Shader) { Name = Name, Blend = Blend, Floats = new(Floats), Colors = new(Colors), Textures = new(Textures) };
}
