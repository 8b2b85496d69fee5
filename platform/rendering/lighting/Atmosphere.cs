namespace Platform;

/// <summary>The light, fog and sky of a place.</summary>
[Shared]
public sealed record Atmosphere
{
    /// <summary>Even light without fog, for cameras that stand in no zone.</summary>
    public static Atmosphere Studio { get; } = new();

    /// <summary>Points at the sun.</summary>
    public Vector3 ToSun { get; init; } = new Vector3(-0.45f, 0.7f, -0.55f).Normalized;

    public Color Sun { get; init; } = new(1.35f, 1.27f, 1.15f);
    public Color SkyLight { get; init; } = new(0.74f, 0.8f, 0.92f);
    public Color GroundLight { get; init; } = new(0.5f, 0.47f, 0.47f);

    public Color Fog { get; init; } = Color.Hex(0x232a36);

    /// <summary>The fog's colour towards the sun.</summary>
    public Color? SunFog { get; init; }

    /// <summary>Per metre.</summary>
    public float FogDensity { get; init; }

    /// <summary>Drawn around the camera, behind everything, in its vertex colours and in the order of its triangles.</summary>
    public Mesh? Sky { get; init; }
}
