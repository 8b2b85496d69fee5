namespace Platform;

/// <summary>A tree of groups, the parameters that expose their volumes, and the snapshots that they move between.</summary>
public sealed class SoundMixer : Asset
{
    private const float LoudestFader = 20;

    private readonly List<SoundGroup> groups = [];
    private readonly List<SoundSnapshot> snapshots = [];
    private readonly Dictionary<string, SoundGroup> parameters = [];
    private float transitionStart;
    private float transitionLength;

    /// <summary>The snapshot that the mixer stands in or is moving to.</summary>
    public SoundSnapshot? Snapshot { get; private set; }

    internal float TransitionProgress => transitionLength > 0 ? (Clock.UnscaledTime - transitionStart) / transitionLength : 1;

    public SoundGroup AddGroup(string name, SoundGroup? parent = null, string? volumeParameter = null)
    {
        var group = new SoundGroup(this, name, parent);
        groups.Add(group);
        if (volumeParameter != null)
            parameters.Add(volumeParameter, group);
        return group;
    }

    public SoundSnapshot AddSnapshot(string name)
    {
        snapshots.Add(new SoundSnapshot(this, name));
        return snapshots[^1];
    }

    /// <summary>The first group with these names in its path, parents before their children; null when there is none.</summary>
    public SoundGroup? FindGroup(string subPath) => groups.Find(group => $"/{group.Path}/".Contains($"/{subPath}/"));

    public SoundSnapshot? FindSnapshot(string name) => snapshots.Find(snapshot => snapshot.Name == name);

    /// <summary>In decibels; null when no such parameter is exposed.</summary>
    public float? GetParameter(string name) => parameters.GetValueOrDefault(name)?.Fader;

    /// <summary>False when no such parameter is exposed.</summary>
    public bool SetParameter(string name, float decibels)
    {
        if (!parameters.TryGetValue(name, out var group))
            return false;
        group.Fader = Maths.Clamp(decibels, SoundGroup.Silence, LoudestFader);
        return true;
    }

    internal void BeginTransition(SoundSnapshot snapshot, float seconds)
    {
        foreach (var group in groups)
            (group.From, group.To) = (group.Setting, snapshot[group]);
        (Snapshot, transitionStart, transitionLength) = (snapshot, Clock.UnscaledTime, seconds);
    }
}
