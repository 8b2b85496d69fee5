namespace Ravok.Content;

/// <summary>
/// A whole body's pose, in the terms that an animator thinks in: where the hips, hands and feet are. Everything is in
/// model space. Positive pitch leans forward, positive yaw turns right, positive roll leans left.
/// </summary>
internal sealed record Stance
{
    public Vector3 Hips { get; init; } = new(0, 0.92f, 0);
    public Vector3 Pelvis { get; init; }

    /// <summary>The bend of the back, on top of the pelvis's turn.</summary>
    public Vector3 Torso { get; init; }

    public Vector3 Gaze { get; init; }

    /// <summary>Degrees open.</summary>
    public float Jaw { get; init; } = 10;

    /// <summary>From the shoulder, in arm's lengths.</summary>
    public Vector3 HandL { get; init; } = new(-0.12f, -0.95f, 0.12f);

    public Vector3 HandR { get; init; } = new(0.12f, -0.95f, 0.12f);

    /// <summary>Degrees that the hands droop; negative shows the palms.</summary>
    public float Wrists { get; init; } = 10;

    /// <summary>From 0 to 1: how far the hands go to lie flat at <see cref="PalmL"/> and <see cref="PalmR"/>.</summary>
    public float Planted { get; init; }

    public Vector3 PalmL { get; init; } = new(-0.36f, 0.06f, 0.3f);
    public Vector3 PalmR { get; init; } = new(0.36f, 0.06f, 0.3f);

    /// <summary>The ankles.</summary>
    public Vector3 FootL { get; init; } = new(-0.14f, Physique.AnkleHeight, 0.1f);

    public Vector3 FootR { get; init; } = new(0.15f, Physique.AnkleHeight, -0.12f);
    public Vector3 SoleL { get; init; } = new(0, -8, 0);
    public Vector3 SoleR { get; init; } = new(0, 16, 0);

    /// <summary>Where the right elbow and knee point; the left ones mirror them.</summary>
    public Vector3 Elbows { get; init; } = new(0.55f, -0.5f, -0.6f);

    public Vector3 Knees { get; init; } = new(0.1f, 0, 1);

    /// <summary>The stance with left and right exchanged.</summary>
    public Stance Mirrored => this with
    {
        Hips = Side.Left.Of(Hips),
        Pelvis = Flip(Pelvis),
        Torso = Flip(Torso),
        Gaze = Flip(Gaze),
        HandL = Side.Left.Of(HandR),
        HandR = Side.Left.Of(HandL),
        PalmL = Side.Left.Of(PalmR),
        PalmR = Side.Left.Of(PalmL),
        FootL = Side.Left.Of(FootR),
        FootR = Side.Left.Of(FootL),
        SoleL = Flip(SoleR),
        SoleR = Flip(SoleL),
    };

    /// <summary>The stance at a time, on a smooth way through the keys.</summary>
    public static Stance Through((float Time, Stance Stance)[] keys, float time)
    {
        var numbers = Flow(static s => new(s.Jaw, s.Wrists, s.Planted));
        return new Stance
        {
            Hips = Flow(static s => s.Hips),
            Pelvis = Flow(static s => s.Pelvis),
            Torso = Flow(static s => s.Torso),
            Gaze = Flow(static s => s.Gaze),
            Jaw = numbers.X,
            Wrists = numbers.Y,
            Planted = numbers.Z,
            HandL = Flow(static s => s.HandL),
            HandR = Flow(static s => s.HandR),
            PalmL = Flow(static s => s.PalmL),
            PalmR = Flow(static s => s.PalmR),
            FootL = Flow(static s => s.FootL),
            FootR = Flow(static s => s.FootR),
            SoleL = Flow(static s => s.SoleL),
            SoleR = Flow(static s => s.SoleR),
            Elbows = Flow(static s => s.Elbows),
            Knees = Flow(static s => s.Knees),
        };

        Vector3 Flow(Func<Stance, Vector3> part)
        {
            Span<(float, Vector3)> values = stackalloc (float, Vector3)[keys.Length];
            for (var i = 0; i < keys.Length; i++)
                values[i] = (keys[i].Time, part(keys[i].Stance));
            return Keys.At(time, values);
        }
    }

    private static Vector3 Flip(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);
}
