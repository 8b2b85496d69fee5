namespace Ravok.Content;

/// <summary>A named stretch of beats. <paramref name="Direct"/> sets one up for each progress from 0 to 1.</summary>
internal sealed record Move(string Name, float Seconds, Action<Beat, float> Direct)
{
    public AnimationClip ToClip(
        Skeleton skeleton, GunDesign design, Action<Pose, Beat> pose, bool loops = false, float rate = 40) =>
        skeleton.Clip(Name, Seconds, (frame, t) =>
        {
            var beat = new Beat(design);
            Direct(beat, t);
            pose(frame, beat);
        }, loops, rate);
}
