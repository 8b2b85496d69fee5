namespace Platform;

/// <summary>A point light. Each view takes the few that matter most to it, so lamps that never change are better baked.</summary>
public sealed class Light : Component
{
    [field: Copied] public Color Color { get; set; } = Color.White;
    [field: Copied] public float Intensity { get; set; } = 1;
    [field: Copied] public float Range { get; set; } = 8;

    /// <summary>The share of the intensity that wavers, as a fire's does.</summary>
    [field: Copied] public float Flicker { get; set; }

    internal static List<Light> Running { get; } = [];

    internal Vector3 Radiance =>
        Color.Linear * Intensity * (1 - Flicker * Noise.Perlin(Clock.Time * 9, Transform.Position.X + Transform.Position.Z));

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Running.Clear();
}
