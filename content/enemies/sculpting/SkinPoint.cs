namespace Ravok.Content;

/// <summary>A corner of a body at rest, and the one or two bones that carry it.</summary>
/// <param name="Shade">Below 1 in hollows and under hems.</param>
internal readonly record struct SkinPoint(Vector3 At, Joint Bone, Joint Second = default, float Blend = 0, float Shade = 1)
{
    public Skin Skin => new((int)Bone, (int)Second, Blend);

    public static SkinPoint operator +(SkinPoint point, Vector3 offset) => point with { At = point.At + offset };

    /// <summary>A point on the way between two, carried by the two bones that pull on it most.</summary>
    public static SkinPoint Between(SkinPoint from, SkinPoint to, float t)
    {
        var bone = (t < 0.5f ? from : to).Bone;
        var (second, blend) = (bone, 0f);
        foreach (var other in (ReadOnlySpan<Joint>)[from.Bone, from.Second, to.Bone, to.Second])
        {
            var pull = float.Lerp(from.PullOf(other), to.PullOf(other), t);
            if (other != bone && pull > blend)
                (second, blend) = (other, pull);
        }
        return new SkinPoint(Vector3.Lerp(from.At, to.At, t), bone, second, blend, float.Lerp(from.Shade, to.Shade, t));
    }

    private float PullOf(Joint joint) => (joint == Bone ? 1 - Blend : 0) + (joint == Second ? Blend : 0);
}
