/*
 * Gives the keyed stances of a zombie's attacks: a swipe with either hand, a bite and a two-handed
 * smash. All builds them from the manner's menacing stance and raises the hands of the keys in
 * between by the manner's aim. Every attack opens in WoundUp and is back in the ready stance at
 * 0.75, so those two ends have to stay the same for all of them.
 */
namespace Ravok.Content;

/// <summary>
/// The damage is dealt at the moment an attack starts, so each starts from the wind-up, which the zombie has been
/// drawing back into while its timer ran, and lands within a few frames.
/// </summary>
internal static class Attacks
{
    /// <summary>
    /// Hips, torso and gaze are offsets from the ready stance, while jaw, hands, wrists and elbows
    /// are fixed. A negative X in Torso leans back, here by 13 degrees.
    /// </summary>
    public static Stance WoundUp(Stance ready) => ready with
    {
        Hips = ready.Hips + new Vector3(0, 0.015f, -0.07f),
        Torso = ready.Torso + new Vector3(-13, 22, 5),
        Gaze = ready.Gaze + new Vector3(-5, 0, -8),
        Jaw = 38,
        HandL = new(-0.26f, 0.24f, 0.6f),
        HandR = new(0.24f, 0.74f, 0.16f),
        Wrists = 12,
        Elbows = new(1, -0.6f, 0.2f),
    };

    public static IEnumerable<(float, Stance)[]> All(Manner manner)
    {
        var (ready, aim) = (manner.Menacing, Vector3.Up * manner.AimsHigher);
        (float Time, Stance Stance)[][] attacks = [Swipe(ready, 1), Swipe(ready, -1), Bite(ready), Smash(ready)];
        // The first and last keys are left unaimed, so that the attack joins the wind-up and the
        // ready stance without a jump. With AimsHigher at 0.1, a hand at 0.42 strikes at 0.52.
        return attacks.Select(keys =>
            ((float, Stance)[])[keys[0], .. keys[1..^1].Select(key => (key.Time, Aimed(key.Stance))), keys[^1]]);

        Stance Aimed(Stance stance) => stance with { HandL = stance.HandL + aim, HandR = stance.HandR + aim };
    }

    /// <summary>
    /// A hand of 1 strikes with the right and -1 with the left, and the sign also flips the twist:
    /// -26 becomes 26. The wind-up is not mirrored, since both swipes start from the same one.
    /// </summary>
    private static (float, Stance)[] Swipe(Stance ready, float hand)
    {
        var across = Lunge(ready, 0.16f, new(4, -26 * hand, 0)) with { Jaw = 34, Wrists = -5 };
        var through = Lunge(ready, 0.19f, new(9, -44 * hand, 8 * hand)) with { Jaw = 20, Wrists = 25 };
        return
        [
            (0, WoundUp(ready)),
            (0.1f, WithHands(across, hand, striking: new(0, 0.42f, 0.9f), other: new(0.4f, -0.3f, 0.3f))),
            (0.24f, WithHands(through, hand, striking: new(-0.6f, 0.04f, 0.76f), other: new(0.4f, -0.65f, -0.1f))),
            (0.36f, WithHands(through, hand, striking: new(-0.62f, -0.3f, 0.55f), other: new(0.35f, -0.7f, 0))),
            (0.75f, ready),
        ];
    }

    private static (float, Stance)[] Bite(Stance ready)
    {
        var gaping = Lunge(ready, 0.28f, new(7, 0, 0)) with
        {
            Gaze = ready.Gaze + new Vector3(-12, 0, 14),
            Jaw = 46,
            HandL = new(-0.2f, 0.32f, 0.82f),
            HandR = new(0.2f, 0.32f, 0.82f),
        };
        // Copied from the gaping stance, so it keeps the lunge of 0.28 while the jaw closes and
        // the hands pull in from 0.82 to 0.62.
        var shut = gaping with
        {
            Jaw = 0,
            Gaze = ready.Gaze + new Vector3(4, 10, 20),
            HandL = new(-0.08f, 0.16f, 0.62f),
            HandR = new(0.08f, 0.16f, 0.62f),
            Wrists = 30,
        };
        return
        [
            (0, WoundUp(ready)), (0.12f, gaping), (0.21f, shut),
            (0.34f, shut with { Gaze = ready.Gaze + new Vector3(0, -16, -16) }), (0.75f, ready),
        ];
    }

    private static (float, Stance)[] Smash(Stance ready)
    {
        // The X values have opposite signs to their sides, so the hands cross over the middle.
        var over = Lunge(ready, 0.15f, new(6, 0, 0)) with
        {
            Jaw = 36,
            HandL = new(0.08f, 0.46f, 0.84f),
            HandR = new(-0.08f, 0.5f, 0.82f),
        };
        var down = Lunge(ready, 0.2f, new(13, 0, 0)) with
        {
            Jaw = 14,
            HandL = new(0.1f, -0.16f, 0.88f),
            HandR = new(-0.08f, -0.22f, 0.86f),
            Wrists = 25,
        };
        return
        [
            (0, WoundUp(ready)), (0.09f, over), (0.21f, down),
            (0.34f, down with { Jaw = 24, HandL = new(0, -0.42f, 0.7f), HandR = new(0, -0.46f, 0.68f) }), (0.75f, ready),
        ];
    }

    /// <summary>
    /// The hips sink by 12% of the way they go forward: 0.2 forward lowers them by 0.024.
    /// </summary>
    private static Stance Lunge(Stance ready, float metres, Vector3 twist) =>
        ready with { Hips = ready.Hips + new Vector3(0, -metres * 0.12f, metres), Torso = ready.Torso + twist };

    /// <summary>
    /// Both positions are written as for a right-handed swipe with the other hand's X outward, and
    /// whichever goes to the left hand has its X negated.
    /// </summary>
    private static Stance WithHands(Stance stance, float hand, Vector3 striking, Vector3 other) => hand > 0
        ? stance with { HandR = striking, HandL = Side.Left.Of(other) }
        : stance with { HandL = Side.Left.Of(striking), HandR = other };
}
