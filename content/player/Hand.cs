namespace Ravok.Content;

/// <summary>
/// Where a hand is and what its fingers do, in the weapon's centimetres. In its own space the fingers point along z and
/// the back of the hand faces y.
/// </summary>
/// <param name="Index">The degrees by which the three joints of the index finger are curled.</param>
/// <param name="Fingers">The same for the other three fingers.</param>
/// <param name="Thumb">The way that the thumb's first bone points, in the hand's space.</param>
/// <param name="ThumbTip">The way that the rest of it points.</param>
internal readonly record struct Hand(
    Vector3 Wrist, Quaternion Rotation, Vector3 Index, Vector3 Fingers, Vector3 Thumb, Vector3 ThumbTip)
{
    public const float PalmLength = 9;

    /// <summary>How far a travelling hand swings out, as a share of its way, so that it goes round the weapon.</summary>
    private const float Swing = 0.16f;

    /// <summary>A hand placed by the middle of its knuckles. All directions are the weapon's.</summary>
    public static Hand At(Vector3 knuckles, Vector3 along, Vector3 back, Vector3 curl, Vector3 thumb, Vector3 thumbTip)
    {
        var rotation = Quaternion.Look(along, back);
        var toHand = Quaternion.Conjugate(rotation);
        return new Hand(knuckles - along.Normalized * PalmLength, rotation, curl, curl, toHand * thumb, toHand * thumbTip);
    }

    /// <summary>Closed round something upright, such as a grip or a magazine.</summary>
    public static Hand Fist(BodySide side, Vector3 center)
    {
        var s = (int)side;
        return At(
            center + new Vector3(3.1f * s, 0, 1.2f), new(0.18f * s, -0.05f, 1), new(s, 0.05f, 0), new(66, 62, 48),
            thumb: new(-0.74f * s, 0.1f, 0.66f), thumbTip: new(-0.06f * s, 0.06f, 1));
    }

    /// <summary>The right hand on a grip, with a finger on the trigger.</summary>
    public static Hand OnTrigger(Vector3 grip) => Fist(BodySide.Right, grip) with { Index = new Vector3(14, 52, 38) };

    /// <summary>The left hand cupped under a fore-end whose axis passes through a point.</summary>
    public static Hand Cradling(Vector3 center, float radius) => At(
        center + new Vector3(0.5f, -radius - 1.8f, 1.5f), new(0.6f, 0.16f, 0.78f), new(-0.34f, -1, 0.1f), new(30, 56, 40),
        thumb: new(0.2f, 0.74f, 0.64f), thumbTip: new(0.32f, 0.3f, 1));

    /// <summary>The left hand hooked over a handle from the side.</summary>
    public static Hand Hooking(Vector3 handle) => At(
        handle + new Vector3(-3.4f, 1.2f, 1.6f), new(0.45f, 0.35f, 0.8f), new(-0.7f, 0.75f, 0), new(50, 66, 44),
        thumb: new(0.75f, 0.1f, 0.55f), thumbTip: new(0.45f, -0.1f, 0.9f));

    /// <summary>The hand that eases from key to key.</summary>
    public static Hand Along(float time, params ReadOnlySpan<(float Time, Hand Hand)> keys)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return from.Hand.Towards(to.Hand, Ease.InOut(Ease.Between(time, from.Time, to.Time)));
    }

    /// <summary>The same grasp on a part that has moved about its pivot.</summary>
    public Hand CarriedBy(Displacement part, Vector3 pivot = default) =>
        this with { Wrist = pivot + part.Shift + part.Rotation * (Wrist - pivot), Rotation = part.Rotation * Rotation };

    public Hand Shifted(float x, float y, float z) => this with { Wrist = Wrist + new Vector3(x, y, z) };

    private Hand Towards(Hand other, float share)
    {
        var rotation = Quaternion.Blend(Rotation, other.Rotation, share);
        var swing = MathF.Min(Vector3.Distance(Wrist, other.Wrist), 20) * Swing * Ease.Arc(share);
        var opening = 1 - swing * 0.12f;
        return new Hand(
            Vector3.Blend(Wrist, other.Wrist, share) + rotation * Vector3.Up * swing,
            rotation,
            Vector3.Blend(Index, other.Index, share) * opening,
            Vector3.Blend(Fingers, other.Fingers, share) * opening,
            Vector3.Blend(Thumb, other.Thumb, share),
            Vector3.Blend(ThumbTip, other.ThumbTip, share));
    }
}
