namespace Platform;

/// <summary>
/// The ears of the scene. Of several, the one that was switched on last hears; without any, the main camera does.
/// </summary>
public sealed class SoundListener : Component
{
    // Even a sound straight to one side reaches the far ear.
    private const float WidestPan = 0.8f;

    private static readonly List<SoundListener> Running = [];

    public static float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Holds every sound where it is, also those started meanwhile.</summary>
    public static bool Paused { get; set; }

    private static Transform? Ears => Running is [.., var last] ? last.Transform : Camera.Main?.Transform;

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);

    /// <summary>How loud a source is in the left and the right ear.</summary>
    internal static Vector2 GainOf(SoundSource source)
    {
        var volume = source.Volume * (source.IgnoresListenerVolume ? 1 : Volume);
        if (source.SpatialBlend == 0 || Ears is not { } ears)
            return new Vector2(volume);

        var offset = source.Transform.Position - ears.Position;
        if (!offset.Finite)
            return default;
        var distance = offset.Length();
        var near = distance >= source.MaxDistance ? 0 : 1 - Maths.InverseBlend(source.MinDistance, source.MaxDistance, distance);
        var pan = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1) * WidestPan;
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * near;
        return Vector2.Lerp(Vector2.One, placed, source.SpatialBlend) * volume;
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Running.Clear();
        (Volume, Paused) = (1, false);
    }
}
