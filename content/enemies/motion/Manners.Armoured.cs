/*
 * Sets up a manner from one braced stance, a near-even march and a guarded limp that comes in two
 * mirrored forms. The guarded gait copies the march, so edits to the march or its boot reach it
 * too, save where it overrides them.
 */
namespace Ravok.Content;

internal static partial class Manners
{
    public static Manner Armoured()
    {
        var braced = new Stance
        {
            Torso = new(7, 0, 0),
            Gaze = new(2, 0, -7),
            HandL = new(-0.3f, -0.8f, 0.26f),
            HandR = new(0.3f, -0.82f, 0.2f),
        };
        var boot = new Footfall(0, 0.64f, 0.1f) { Apart = 0.17f, Splay = 12, PushOff = 22 };
        // Landing at 0 and 0.47 and bearing for 0.64 of the stride, both feet are down together
        // from 0.47 to 0.64.
        var march = new Gait(1.15f, braced, boot, boot with { Lands = 0.47f, Lift = 0.06f })
        {
            Sway = 0.055f,
            Bounce = 0.02f,
            Lurch = new(2, 5, 8),
            SwingL = new(0, 0.03f, 0.2f),
            SwingR = new(0, 0.03f, 0.24f),
        };
        var guarded = march with
        {
            Carriage = braced with { Torso = new(11, 16, 3), HandL = new(0.3f, -0.36f, 0.55f) },
            Right = boot with { Lands = 0.55f, Lift = 0.03f, Splay = 26, Ahead = -0.07f },
            SwingL = new(0.02f, 0.03f, 0.03f),
            Limp = 0.016f,
        };
        return new Manner(
            braced, Clawing with { Torso = new(10, -6, 0), Gaze = new(0, 0, -6) },
            [march, guarded, guarded with { IsMirrored = true }])
        {
            Flinch = 13,
            FallTime = 1.05f,
        };
    }
}
