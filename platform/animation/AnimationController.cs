namespace Platform;

/// <summary>The design of a state machine: its parameters and its layers. Animators share it and keep their own state.</summary>
public sealed class AnimationController : Asset
{
    /// <summary>Starting values by name. Bools and triggers are 0 or 1.</summary>
    public Dictionary<string, float> Parameters { get; private init; } = [];

    public List<AnimationLayer> Layers { get; private init; } = [];

    private Dictionary<AnimationClip, AnimationClip> Replacements { get; init; } = [];

    /// <summary>An override controller: the same machine, playing other clips in place of some of its own.</summary>
    public AnimationController Overriding(params IEnumerable<(AnimationClip Original, AnimationClip Replacement)> clips)
    {
        var result = new AnimationController
        {
            Name = Name,
            Parameters = new(Parameters),
            Layers = Layers,
            Replacements = new(Replacements),
        };
        foreach (var (original, replacement) in clips)
            result.Replacements[original] = replacement;
        return result;
    }

    internal AnimationClip Resolve(AnimationClip clip) =>
        Replacements.Count == 0 ? clip : Replacements.GetValueOrDefault(clip, clip);
}
