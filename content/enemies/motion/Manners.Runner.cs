/*
 * Sets up a forward-leaning manner with a pumping run and a trailing one, the latter also
 * mirrored. Both share one step, so a change to it alters all three gaits, while their arms come
 * from separate copies of the headlong stance.
 */
namespace Ravok.Content;

internal static partial class Manners
{
    public static Manner Runner()
    {
        var headlong = new Stance
        {
            Hips = new(0, 0.86f, -0.05f),
            Pelvis = new(16, 0, 0),
            Torso = new(24, 0, 4),
            Gaze = new(-4, 0, -9),
            Jaw = 28,
        };
        // Bearing for only 0.3 of the stride makes this a run: with landings at 0 and 0.47,
        // neither foot is down from 0.3 to 0.47, nor from 0.77 to 1.
        var step = new Footfall(0, 0.3f, 0.3f) { Apart = 0.09f, Ahead = -0.1f, Tiptoe = 10, PushOff = 60 };
        var armsWide = headlong with { HandL = new(-0.3f, -0.55f, 0.16f), HandR = new(0.36f, -0.5f, 0.2f), Wrists = -10 };
        var pumping = new Gait(2.4f, armsWide, step, step with { Lands = 0.47f })
        {
            Bounce = 0.035f,
            Sway = 0.02f,
            Lurch = new(4, 22, 5),
            SwingL = new(0.08f, 0.14f, 0.55f),
            SwingR = new(0.08f, 0.18f, 0.6f),
        };
        // The carriage starts again from headlong, so nothing set in armsWide carries over; the
        // step, bounce and sway do come from pumping.
        var trailing = pumping with
        {
            Stride = 2.55f,
            Carriage = headlong with
            {
                Torso = new(30, -12, -8),
                HandL = new(-0.2f, 0.02f, 0.85f),
                HandR = new(0.5f, -0.55f, -0.45f),
                Wrists = -15,
                Elbows = new(0.7f, 0, -0.5f),
            },
            Lurch = new(5, 14, 7),
            SwingL = new(0.1f, 0.14f, 0.1f),
            SwingR = new(0.1f, 0.15f, 0.3f),
        };
        var crouched = Clawing with
        {
            Hips = new(0, 0.85f, -0.04f),
            Torso = new(22, 8, 4),
            Gaze = new(-6, 0, -14),
            Jaw = 26,
            HandL = new(-0.24f, 0.06f, 0.6f),
            HandR = new(0.28f, 0.2f, 0.55f),
        };
        return new Manner(
            Slouch with { Hips = new(0, 0.86f, 0), Torso = new(30, 0, 5) }, crouched,
            [pumping, trailing, trailing with { IsMirrored = true }])
        {
            Flinch = 30,
            AimsHigher = 0.14f,
            FallTime = 0.85f,
        };
    }
}
