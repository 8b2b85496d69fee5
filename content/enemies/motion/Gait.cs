namespace Ravok.Content;

/// <summary>A way of getting along: the feet, and how the rest of the body rides on them.</summary>
/// <param name="Stride">Metres covered in one cycle of both feet.</param>
/// <param name="Carriage">The stance about which the body swings.</param>
internal sealed record Gait(float Stride, Stance Carriage, Footfall Left, Footfall Right)
{
    /// <summary>Metres that the hips rise and fall at each step, sink once a stride, and swing from side to side.</summary>
    public float Bounce { get; init; } = 0.015f;

    public float Limp { get; init; }
    public float Sway { get; init; } = 0.035f;

    /// <summary>Degrees of pitch, yaw and roll through which the back swings.</summary>
    public Vector3 Lurch { get; init; } = new(3, 8, 5);

    /// <summary>How far each hand swings, in arm's lengths.</summary>
    public Vector3 SwingL { get; init; } = new(0.03f, 0.06f, 0.05f);

    public Vector3 SwingR { get; init; } = new(0.03f, 0.06f, 0.05f);

    /// <summary>For going on all fours: the left hand's steps, which the right repeats half a stride later.</summary>
    public Footfall? Hands { get; init; }

    public bool IsMirrored { get; init; }

    public Stance At(float t)
    {
        var (left, right) = (Left.At(Side.Left, t, Stride), Right.At(Side.Right, t, Stride));
        var (overLeft, leftAhead) = (Ease.Wave(t - 0.05f), Ease.Wave(t + 0.25f));
        var hips = Carriage.Hips + new Vector3(
            -Sway * overLeft, Bounce * Ease.Wave(2 * t - 0.35f) + Limp * Ease.Wave(t - 0.05f), 0);
        var stance = Carriage with
        {
            Hips = hips with { Y = MathF.Min(hips.Y, MathF.Min(Highest(hips, left.Ankle), Highest(hips, right.Ankle))) },
            Pelvis = Carriage.Pelvis + new Vector3(0, 7 * leftAhead, -3 * overLeft),
            Torso = Carriage.Torso + Lurch * new Vector3(Ease.Wave(2 * t - 0.05f) - Limp * 30 * overLeft, -leftAhead, overLeft),
            Gaze = Carriage.Gaze + Lurch * new Vector3(Ease.Wave(2 * t - 0.2f), -0.3f * leftAhead, Ease.Wave(t - 0.2f)),
            Jaw = Carriage.Jaw + 6 * Ease.Wave(t + 0.3f),
            HandL = Carriage.HandL + SwingL * new Vector3(overLeft, Ease.Wave(2 * t + 0.45f), -Ease.Wave(t + 0.17f)),
            HandR = Carriage.HandR + SwingR * new Vector3(overLeft, Ease.Wave(2 * t + 0.35f), Ease.Wave(t + 0.17f)),
            Wrists = Carriage.Wrists + 9 * Ease.Wave(2 * t + 0.7f),
            FootL = left.Ankle,
            FootR = right.Ankle,
            SoleL = left.Sole,
            SoleR = right.Sole,
        };
        if (Hands != null)
        {
            var wrist = Vector3.Up * Carriage.PalmL.Y;
            stance = stance with
            {
                PalmL = Hands.Track(Side.Left, t, Stride) + wrist,
                PalmR = Hands.Track(Side.Right, t + 0.5f, Stride) + wrist,
            };
        }
        return IsMirrored ? stance.Mirrored : stance;
    }

    /// <summary>The height above which the hips would pull a foot off its place.</summary>
    private static float Highest(Vector3 hips, Vector3 ankle)
    {
        const float Span = Physique.LegLength * 0.98f;
        var (across, along) = (MathF.Abs(ankle.X - hips.X) - 0.09f, ankle.Z - hips.Z);
        return ankle.Y + MathF.Sqrt(MathF.Max(Span * Span - across * across - along * along, 0));
    }
}
