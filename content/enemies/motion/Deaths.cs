/*
 * Gives the keyed stances of a zombie's falls, for bodies that stand and for those on all fours.
 * All and Headless pick the falls for a manner, and each fall runs from the manner's stance at
 * ease through a few poses of its own into Landing, which adds the impact, the bounce and the
 * rest. Mirror turns a fall to the other side. Landing's first key comes 0.06 before the landing
 * time, so a fall's own last key must be earlier than that.
 */
namespace Ravok.Content;

/// <summary>Ways to go down. Each ends with a landing, a small bounce and rest.</summary>
internal static class Deaths
{
    /// <summary>
    /// All answers with this many falls, upright or on all fours. Headless has three or two, so an
    /// index into it must come from its own length.
    /// </summary>
    public const int Count = 4;

    /// <summary>Seconds from the landing to the end of a fall.</summary>
    public const float Settling = 0.45f;

    /// <summary>The height of the hips of a body on the ground.</summary>
    public const float Lying = 0.125f;

    /// <summary>
    /// The pelvis is tipped by -90, and Landing reads that sign to tell a fall on the back from one
    /// on the face.
    /// </summary>
    private static readonly Stance OnBack = new()
    {
        Hips = new(0, Lying, -0.72f),
        Pelvis = new(-90, 0, 0),
        Gaze = new(-88, 0, 22),
        Jaw = 26,
        HandL = new(-0.8f, -0.3f, -0.3f),
        HandR = new(0.6f, -0.3f, 0.6f),
        Wrists = 0,
        FootL = new(-0.24f, 0.07f, 0.09f),
        FootR = new(0.2f, 0.07f, -0.04f),
        SoleL = new(-60, -35, 0),
        SoleR = new(-35, 30, 0),
        Elbows = new(0.6f, 0, -0.2f),
        Knees = new(0.6f, 1, 0),
    };

    /// <summary>
    /// The pelvis is tipped by 90, the opposite of OnBack. Splayed also starts from this stance, so
    /// changes here reach the falls of crawling bodies.
    /// </summary>
    private static readonly Stance OnFace = new()
    {
        Hips = new(0, Lying, 0.3f),
        Pelvis = new(90, 0, 0),
        Gaze = new(15, 80, 82),
        Jaw = 18,
        HandL = new(-0.45f, -0.3f, 0.55f),
        HandR = new(0.35f, -0.3f, -0.85f),
        Wrists = -10,
        FootL = new(-0.16f, 0.1f, -0.54f),
        FootR = new(0.27f, 0.1f, -0.46f),
        SoleL = new(150, 10, 0),
        SoleR = new(140, -25, 0),
        Elbows = new(1, -0.05f, -0.1f),
        Knees = new(1, -0.3f, 0),
    };

    /// <summary>
    /// Sets no hands, wrists or elbows, so these come from the defaults of Stance and not from the
    /// stance in which the fall began.
    /// </summary>
    private static readonly Stance Kneeling = new()
    {
        Hips = new(0, 0.5f, 0.02f),
        Pelvis = new(4, 0, 0),
        Torso = new(6, 0, 6),
        Gaze = new(-22, 0, 14),
        Jaw = 30,
        FootL = new(-0.14f, 0.13f, -0.34f),
        FootR = new(0.16f, 0.13f, -0.36f),
        SoleL = new(95, 0, 0),
        SoleR = new(100, 0, 0),
        Knees = new(0.15f, -0.5f, 1),
    };

    /// <summary>
    /// Both cases must keep Count entries. The mirrored ones are the same fall to the other side.
    /// </summary>
    public static (float, Stance)[][] All(Manner manner)
    {
        var start = manner.AtEase;
        return manner.IsOnAllFours
            ? [Flop(start), Mirror(Flop(start)), RearAndDrop(start), Mirror(RearAndDrop(start))]
            : [Backwards(start), Forwards(start), Spinning(start), Mirror(Spinning(start))];
    }

    public static (float, Stance)[][] Headless(Manner manner)
    {
        var start = manner.AtEase;
        return manner.IsOnAllFours ? [RearAndDrop(start), Flop(start)] :
        [
            Toppling(start), Mirror(Forwards(start)), Mirror(Toppling(start)),
        ];
    }

    /// <summary>
    /// The hips go back and down in steps, from 0.89 to 0.6 and then to Lying, while the gaze and
    /// jaw of the blow are kept until the landing.
    /// </summary>
    private static (float, Stance)[] Backwards(Stance start)
    {
        var struck = start with
        {
            Hips = new(0, 0.89f, -0.13f),
            Torso = new(-14, 10, 0),
            Gaze = new(-28, 0, 0),
            Jaw = 36,
            HandL = new(-0.4f, -0.2f, 0.7f),
            HandR = new(0.5f, 0, 0.6f),
        };
        var sitting = struck with
        {
            Hips = new(0, 0.6f, -0.48f),
            Pelvis = new(-36, 0, 0),
            Torso = new(8, 0, 0),
            HandL = new(-0.45f, 0.3f, 0.7f),
            HandR = new(0.5f, 0.45f, 0.55f),
            Knees = new(0.2f, 0.6f, 1),
        };
        return [(0, start), (0.13f, struck), (0.42f, sitting), .. Landing(0.68f, OnBack)];
    }

    /// <summary>
    /// Used for headless bodies alone. The body stiffens, sways and tips over, landing at 0.94
    /// where Backwards lands at 0.68. The wrists swing from -35 to 30 on the way.
    /// </summary>
    private static (float, Stance)[] Toppling(Stance start)
    {
        var rigid = start with
        {
            Hips = new(0, 0.92f, -0.06f),
            Torso = new(-16, 0, 0),
            Gaze = new(-35, 0, 0),
            HandL = new(-0.6f, -0.2f, 0.5f),
            HandR = new(0.55f, -0.4f, 0.55f),
            Wrists = -35,
        };
        var swaying = rigid with
        {
            Hips = new(0, 0.87f, -0.2f),
            Pelvis = new(-12, 8, 0),
            Torso = new(-6, 0, 5),
            HandL = new(-0.4f, -0.65f, 0.45f),
            HandR = new(0.4f, -0.4f, 0.65f),
            Wrists = 30,
        };
        var tipping = swaying with
        {
            Hips = new(0, 0.6f, -0.55f),
            Pelvis = new(-46, 4, 0),
            Gaze = new(-50, 0, 0),
            HandL = new(-0.4f, 0, 0.8f),
            HandR = new(0.4f, 0.2f, 0.75f),
            Knees = new(0.2f, 0.7f, 1),
        };
        return [(0, start), (0.09f, rigid), (0.42f, swaying), (0.72f, tipping), .. Landing(0.94f, OnBack)];
    }

    /// <summary>
    /// Stays on its knees from 0.44 to 0.56, with only the torso sinking from 6 to 16 and leaning a
    /// little more, before the pelvis tips from 4 to 36 and the body goes down on its face.
    /// </summary>
    private static (float, Stance)[] Forwards(Stance start)
    {
        var clutching = start with
        {
            Hips = new(0, 0.85f, -0.08f),
            Torso = new(30, 0, 0),
            Gaze = new(25, 0, 0),
            Jaw = 32,
            HandL = new(0.1f, -0.5f, 0.25f),
            HandR = new(0.2f, -0.6f, 0.4f),
        };
        var tipping = Kneeling with
        {
            Hips = new(0, 0.42f, 0.18f),
            Pelvis = new(36, 0, 0),
            Torso = new(14, 0, 0),
            Gaze = new(20, 25, 25),
            HandL = new(-0.3f, -0.7f, 0.4f),
            HandR = new(0.3f, -0.85f, -0.2f),
        };
        return
        [
            (0, start), (0.14f, clutching), (0.44f, Kneeling), (0.56f, Kneeling with { Torso = new(16, 0, 8) }), (0.86f, tipping),
            .. Landing(1.08f, OnFace),
        ];
    }

    /// <summary>
    /// The hips drift to one side, with X going from 0.05 over 0.26 to 0.42, so the body lands
    /// beside the spot where it stood.
    /// </summary>
    private static (float, Stance)[] Spinning(Stance start)
    {
        var struck = start with
        {
            Hips = new(0.05f, 0.88f, -0.1f),
            Pelvis = new(0, 22, 0),
            Torso = new(-8, 34, -8),
            Gaze = new(-18, 50, 0),
            Jaw = 34,
            HandL = new(0, -0.2f, 0.8f),
            HandR = new(0.75f, -0.1f, -0.3f),
        };
        var folding = struck with
        {
            Hips = new(0.26f, 0.56f, -0.34f),
            Pelvis = new(-30, -8, -24),
            Torso = new(14, 24, -8),
            Gaze = new(-25, 20, -25),
            HandL = new(-0.2f, 0.4f, 0.7f),
            HandR = new(0.8f, -0.2f, 0.1f),
            Knees = new(0.2f, 0.5f, 1),
        };
        // A variant of OnBack that keeps its pelvis X of -90, so Landing still treats it as a fall
        // on the back.
        var sprawled = OnBack with
        {
            Hips = new(0.42f, Lying, -0.52f),
            Pelvis = new(-90, -38, 0),
            Torso = new(0, 0, -14),
            Gaze = new(-88, -60, -10),
            HandL = new(-0.5f, -0.3f, -0.75f),
            HandR = new(0.7f, -0.3f, 0.5f),
            FootL = new(-0.2f, 0.07f, 0.02f),
            FootR = new(0.22f, 0.07f, 0),
        };
        return [(0, start), (0.14f, struck), (0.46f, folding), .. Landing(0.72f, sprawled)];
    }

    /// <summary>
    /// The hips move relative to the start, because a body on all fours is low already and only
    /// jolts before it drops.
    /// </summary>
    private static (float, Stance)[] Flop(Stance start)
    {
        var jolted = start with
        {
            Hips = start.Hips + new Vector3(0.04f, 0.06f, -0.06f),
            Torso = new(-6, 0, 14),
            Gaze = new(-30, 0, 20),
            Jaw = 40,
        };
        return [(0, start), (0.14f, jolted), .. Landing(0.44f, Splayed(start))];
    }

    /// <summary>
    /// Rises to a hip height of 0.56 and tips further forward, from 34 to 46, before it drops. It
    /// ends in the mirrored splay, so it comes to rest the other way round from Flop.
    /// </summary>
    private static (float, Stance)[] RearAndDrop(Stance start)
    {
        var reared = start with
        {
            Hips = new(0, 0.56f, -0.42f),
            Pelvis = new(34, 0, 0),
            Torso = new(-12, 14, 0),
            Gaze = new(-40, 0, 0),
            Jaw = 42,
            Planted = 0,
            HandL = new(-0.6f, 0.1f, 0.5f),
            HandR = new(0.5f, -0.2f, 0.6f),
        };
        return
        [
            (0, start), (0.2f, reared), (0.4f, reared with { Pelvis = new(46, 0, 0), Torso = new(4, 0, 0) }),
            .. Landing(0.7f, Splayed(start).Mirrored),
        ];
    }

    /// <summary>
    /// The hips keep the X and Z of the start and only sink to Lying, so the body drops where it is
    /// instead of moving to the Z of 0.3 in OnFace.
    /// </summary>
    private static Stance Splayed(Stance start) =>
        OnFace with
        {
            Hips = start.Hips with { Y = Lying },
            FootL = new(-0.36f, 0.1f, -1.05f),
            FootR = new(0.42f, 0.1f, -0.8f),
            HandR = new(0.7f, -0.3f, 0.1f),
        };

    // The limbs and the head come down a moment after the trunk.
    private static (float, Stance)[] Landing(float time, Stance rest)
    {
        // The direction that bends the body away from the ground: 1 on the back, where the chest
        // lifts forward, and -1 on the face, where it lifts backward.
        var curl = rest.Pelvis.X < 0 ? 1 : -1;
        var hitting = rest with
        {
            Torso = rest.Torso + new Vector3(14 * curl, 0, 0),
            HandL = rest.HandL * 0.8f + Vector3.Up * (0.45f + 0.3f * curl),
            HandR = rest.HandR * 0.8f + Vector3.Up * (0.4f + 0.25f * curl),
        };
        // Built from the rest and not from the hit, so the torso and hands are down already while
        // the hips and feet spring up.
        var bouncing = rest with
        {
            Hips = rest.Hips + Vector3.Up * 0.045f,
            FootL = rest.FootL + Vector3.Up * 0.16f,
            FootR = rest.FootR + Vector3.Up * 0.07f,
        };
        // Stops 12 degrees short of lying flat, at -78 on the back or 78 on the face, with the
        // hips at 0.255 for a rest at Lying.
        var dropping = hitting with
        {
            Hips = rest.Hips + Vector3.Up * 0.13f,
            Pelvis = rest.Pelvis + new Vector3(12 * curl, 0, 0),
        };
        // The rest is keyed twice, so the body lies still from 0.27 after the landing until
        // Settling. A landing at 0.68 ends the fall at 1.13.
        return
        [
            (time - 0.06f, dropping), (time, hitting), (time + 0.12f, bouncing), (time + 0.27f, rest), (time + Settling, rest),
        ];
    }

    /// <summary>
    /// The first key is kept as it is, so that a mirrored fall still starts from the stance the
    /// body was in. There must be at least one key.
    /// </summary>
    private static (float, Stance)[] Mirror((float Time, Stance Stance)[] keys) =>
        [keys[0], .. keys.Skip(1).Select(key => (key.Time, key.Stance.Mirrored))];
}
