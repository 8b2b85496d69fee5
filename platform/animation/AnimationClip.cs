namespace Platform;

/// <summary>A stretch of movement: bone tracks, property curves and events. Times are seconds from its start.</summary>
public sealed class AnimationClip : Asset
{
    private const float Shortest = 1e-3f;

    private readonly List<AnimationEvent> events = [];
    private readonly IEnumerable<BoneTrack> bones;

    /// <param name="bones">Not enumerated until the tracks are first needed.</param>
    public AnimationClip(string name, float length, bool loops = false, IEnumerable<BoneTrack>? bones = null)
    {
        this.bones = bones ?? [];
        Name = name;
        Length = length > Shortest ? length : Shortest;
        Loops = loops;
    }

    public float Length { get; }
    public bool Loops { get; }
    public List<BoneTrack> Bones => field ??= [.. bones];
    public List<PropertyTrack> Properties { get; } = [];

    /// <summary>In order of time.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>
    /// Calls a component on the player's own object, if it has one of that type. When the clip is cut short the call is
    /// made all the same, unless it is <paramref name="optional"/> or the clip loops.
    /// </summary>
    public AnimationClip On<T>(float time, Action<T> call, bool optional = false) where T : class
    {
        time = Maths.Clamp(time, 0, Length);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new AnimationEvent(time, Deliver, optional));
        return this;

        void Deliver(SceneObject player)
        {
            if (player.Get<T>() is { } receiver)
                call(receiver);
        }
    }

    /// <summary>Drives a number of a component. Curves of one target and property blend across clips.</summary>
    public AnimationClip Animate<T>(string target, string property, Curve curve, Action<T, float> write) where T : class
    {
        Properties.Add(new PropertyTrack(target, property, curve, Bind));
        return this;

        Action<float>? Bind(SceneObject owner) => owner.Get<T>() is { } component ? value => write(component, value) : null;
    }
}
