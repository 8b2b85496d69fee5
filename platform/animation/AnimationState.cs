namespace Platform;

/// <summary>Plays a clip, a blend of clips along a line, or nothing, which lets the layers below show.</summary>
public sealed class AnimationState(string name)
{
    public string Name { get; } = name;

    /// <summary>In rising order of place. They run in step, and the first one's events and looping count for all.</summary>
    public List<(float Place, AnimationClip Clip)> Clips { get; } = [];

    /// <summary>The place on the line of clips.</summary>
    public Func<Animator, float>? Blend { get; set; }

    /// <summary>The rate of play; without one it is 1. States never run backwards.</summary>
    public Func<Animator, float>? Speed { get; set; }

    /// <summary>Tried in order.</summary>
    public List<AnimationTransition> Transitions { get; } = [];

    /// <summary>Each animator makes hooks of its own, so they may keep what they look up.</summary>
    public List<Func<StateHook>> Hooks { get; } = [];
}
