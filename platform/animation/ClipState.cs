namespace Platform;

/// <summary>One clip of a <see cref="ClipPlayer"/>, and how far it has played.</summary>
[Shared]
public sealed class ClipState
{
    internal Playhead Head;

    internal ClipState(AnimationClip clip) => Clip = clip;

    public AnimationClip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public float Time => Head.Passes * Length;
    public bool IsPlaying { get; internal set; }

    internal float Weight { get; set; }
}
