namespace Platform;

/// <summary>States of which one plays at a time, over the layers before it. It moves only its clips' bones.</summary>
public sealed class AnimationLayer(string name)
{
    public string Name { get; } = name;

    /// <summary>The first is where the layer starts.</summary>
    public List<AnimationState> States { get; } = [];

    /// <summary>Transitions that may be taken from any state. They are tried before a state's own.</summary>
    public List<AnimationTransition> FromAnyState { get; } = [];

    /// <summary>Adds its clips' offsets from the rest pose, in place of replacing what lies below.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>From 0 to 1; without one the layer counts in full.</summary>
    public Func<Animator, float>? Weight { get; set; }

    public AnimationState? Find(string stateName)
    {
        foreach (var state in States)
        {
            if (state.Name == stateName)
                return state;
        }
        return null;
    }
}
