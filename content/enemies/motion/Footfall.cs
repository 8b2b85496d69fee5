namespace Ravok.Content;

/// <summary>How one foot goes through a stride. While it bears weight its ball keeps pace with the ground.</summary>
/// <param name="Lands">The moment of the stride at which it comes down, from 0 to 1.</param>
/// <param name="Bears">The share of the stride for which it stays down.</param>
internal sealed record Footfall(float Lands, float Bears = 0.6f, float Lift = 0.08f)
{
    /// <summary>From the middle of the body, in metres.</summary>
    public float Apart { get; init; } = 0.12f;

    /// <summary>How far ahead of the origin the middle of its way lies.</summary>
    public float Ahead { get; init; } = -0.05f;

    /// <summary>Degrees that the toes turn out.</summary>
    public float Splay { get; init; } = 8;

    /// <summary>Degrees that the heel rises as the foot pushes off, and that it never comes down from.</summary>
    public float PushOff { get; init; } = 32;

    public float Tiptoe { get; init; }

    /// <summary>The place on or over the ground, with its height above it in y.</summary>
    public Vector3 Track(Side side, float t, float stride)
    {
        var phase = Maths.Repeat(t - Lands, 1);
        var swing = Ease.Between(phase, Bears, 1);
        return side.Of(Apart, Lift * Ease.Arc(MathF.Pow(swing, 0.8f)), Ahead + stride * (Bears / 2 - phase + Covered(swing)));
    }

    public (Vector3 Ankle, Vector3 Sole) At(Side side, float t, float stride)
    {
        var heel = Keys.At(Maths.Repeat(t - Lands, 1), (Bears * 0.55f, 0), (Bears + 0.06f, PushOff), (0.96f, 0));
        var sole = new Vector3(Tiptoe + heel, Splay * side.Sign, 0);
        var ball = Track(side, t, stride) + Physique.ToBall.Flat;
        return (ball - Quaternion.FromEuler(sole) * Physique.ToBall, sole);
    }

    // A foot that eased fully in and out would trail far behind a running body before it caught up.
    private float Covered(float swing) => float.Lerp(swing, Ease.InOut(swing), Maths.Clamp01(Bears * 1.6f));
}
