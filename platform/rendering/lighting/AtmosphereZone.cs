namespace Platform;

/// <summary>Gives its atmosphere to the cameras inside it, and says where the sun casts shadows.</summary>
public sealed class AtmosphereZone : Component
{
    private static readonly List<AtmosphereZone> Running = [];

    [field: Copied]
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Studio;

    /// <summary>In the object's own space.</summary>
    [field: Copied]
    public Bounds Bounds { get; set; } = Bounds.Around(default, new Vector3(400));

    /// <summary>The part that gets shadows, in the object's own space. The smaller it is, the sharper they are.</summary>
    [field: Copied]
    public Bounds? ShadowBounds { get; set; }

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);

    /// <summary>The zone enabled last among those around a point.</summary>
    internal static AtmosphereZone? At(Vector3 point)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i].Bounds.Contains(Running[i].Transform.ToLocalPoint(point)))
                return Running[i];
        }
        return null;
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Running.Clear();
}
