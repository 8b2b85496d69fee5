namespace Platform;

/// <summary>Poses the objects under a root from a clip, which holds its first and last pose outside the track.</summary>
public sealed class ClipTrack : TimelineTrack
{
    public Transform root = null!;
    public AnimationClip clip = null!;

    private PoseMixer? mixer;

    protected internal override void Evaluate(float time)
    {
        var passes = (Maths.Clamp(time, start, end) - start) / clip.Length;
        mixer ??= new PoseMixer(root);
        mixer.Add(clip, clip.Loops ? Maths.Repeat(passes, 1) : Maths.Clamp01(passes), weight: 1);
        mixer.EndLayer();
        mixer.Write();
    }
}
