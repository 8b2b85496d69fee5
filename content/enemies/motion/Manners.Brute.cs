/*
 * Sets up a stooped, wide-footed manner with two gaits, the second an uneven copy of the first.
 * The menacing stance also copies the idle one, so a change to the hips, back or feet there moves
 * both.
 */
namespace Ravok.Content;

internal static partial class Manners
{
    public static Manner Brute()
    {
        var hulking = new Stance
        {
            Hips = new(0, 0.89f, -0.1f),
            Pelvis = new(6, 0, 0),
            Torso = new(30, 0, 0),
            Gaze = new(4, 0, 0),
            Jaw = 14,
            HandL = new(-0.26f, -0.86f, 0.2f),
            HandR = new(0.26f, -0.88f, 0.16f),
            Wrists = 20,
            FootL = new(-0.22f, Physique.AnkleHeight, 0.12f),
            FootR = new(0.23f, Physique.AnkleHeight, -0.14f),
            Knees = new(0.35f, 0, 1),
        };
        var stamp = new Footfall(0, 0.64f, 0.12f) { Apart = 0.2f, Splay = 18, PushOff = 22, Ahead = -0.04f };
        var stomp = new Gait(1.2f, hulking, stamp, stamp with { Lands = 0.48f })
        {
            Sway = 0.07f,
            Bounce = 0.028f,
            Lurch = new(4, 17, 7),
            SwingL = new(0.03f, 0.04f, 0.3f),
            SwingR = new(0.03f, 0.04f, 0.34f),
        };
        // The right foot lands at 0.56 instead of 0.48, so one step takes 0.56 of the cycle and
        // the other 0.44.
        var heave = stomp with
        {
            Carriage = hulking with { Torso = new(33, 8, -8) },
            Right = stamp with { Lands = 0.56f, Lift = 0.05f },
            Limp = 0.025f,
        };
        var looming = hulking with
        {
            Gaze = new(12, 0, 5),
            Jaw = 24,
            HandL = new(-0.2f, -0.32f, 0.58f),
            HandR = new(0.22f, -0.24f, 0.55f),
            Wrists = -35,
            Elbows = new(0.6f, -1, -0.2f),
        };
        // The fall time stretches the keys of a death: one at 1 second comes at 1.3.
        return new Manner(hulking, looming, [stomp, heave]) { Flinch = 8, AimsHigher = -0.3f, FallTime = 1.3f };
    }
}
