namespace Mervix;

/// <summary>Plays clips by id, or picks one of a group by weight.</summary>
public sealed class SimpleAnimation : Behaviour
{
    private const int None = -1;

    public ClipPlayer target = null!;
    public List<AnimationData> animations = [];

    /// <summary>The entries of <see cref="lastGroup"/>, each as often as its weight.</summary>
    private readonly List<AnimationData> groups = new(32);

    private int lastGroup = None;

    /// <summary>The scaled seconds left of the clip started last.</summary>
    private float animLength = -1;

    public enum Mode { StopPrevious, DiscardNext }

    public ClipState? CurrentState { get; set; }
    public int CurrentId { get; set; } = None;

    protected override void OnFrame() => animLength -= Clock.Delta;

    public ClipState? Play(AnimationData anim)
    {
        CurrentId = anim.id;
        target.Play(anim.name);
        CurrentState = target.State(anim.name);
        return RenewLength();
    }

    /// <param name="justOnce">Leaves the clip alone when it is the one started last.</param>
    public ClipState? PlayById(int id, bool justOnce)
    {
        if (justOnce && id == CurrentId)
            return CurrentState;
        if (animations.Find(entry => entry.id == id) is not { } found)
            return null;
        lastGroup = None;
        return Play(found);
    }

    /// <summary>A pick of the clip that was started last does not restart it.</summary>
    public ClipState? PlayRandom(int group, Mode mode)
    {
        if (group != lastGroup)
            BuildPool(group);
        if ((mode == Mode.DiscardNext && animLength > 0) || groups.RandomOne() is not { } pick)
            return CurrentState;
        return pick.id != CurrentId ? Play(pick) : RenewLength();
    }

    public void Stop()
    {
        if (!target.IsPlaying)
            return;
        target.Rewind();
        target.Stop();
        CurrentId = None;
    }

    private ClipState? RenewLength()
    {
        animLength = CurrentState?.Length ?? 0;
        return CurrentState;
    }

    private void BuildPool(int group)
    {
        lastGroup = group;
        groups.Clear();
        foreach (var entry in animations.Where(entry => entry.group == group && entry.chance > 0))
            groups.AddRange(Enumerable.Repeat(entry, entry.chance));
    }

    public sealed class AnimationData
    {
        public string title = "";

        /// <summary>The clip's name in the player.</summary>
        public string name = "";

        public AnimationClip? clip;
        public int id;
        public int group;

        /// <summary>The entry's weight in its group.</summary>
        public int chance = 1;
    }
}
