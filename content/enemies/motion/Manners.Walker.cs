/*
 * Sets up a slouching manner with three different gaits, reaching, dragging and staggering, plus a
 * mirrored drag that makes the other leg lame. Each gait rides on its own variation of the shared
 * Slouch stance, so a change to Slouch shows in all of them unless overridden.
 */
namespace Ravok.Content;

internal static partial class Manners
{
    public static Manner Walker()
    {
        var armsOut = Slouch with
        {
            HandL = new(-0.1f, -0.2f, 0.9f),
            HandR = new(0.08f, -0.06f, 0.95f),
            Wrists = 28,
            Gaze = new(-2, 0, 12),
            Jaw = 16,
        };
        var reaching = new Gait(1.2f, armsOut, new(0, 0.62f, 0.08f), new(0.45f, 0.58f, 0.04f) { Splay = -10 })
        {
            Limp = 0.012f,
        };
        var lopsided = Slouch with
        {
            Torso = new(18, -12, -11),
            Gaze = new(0, 0, -17),
            HandR = new(0.1f, -0.97f, 0.1f),
            HandL = new(-0.05f, -0.15f, 0.88f),
            Wrists = 20,
        };
        // Lifting only 12 millimetres makes the foot scrape along. It bears for 0.5 of the stride
        // against 0.68 for the good one, and lands late, at 0.57.
        var lame = new Footfall(0.57f, 0.5f, 0.012f) { Ahead = -0.14f, Apart = 0.17f, Splay = 38, Tiptoe = 14 };
        var dragging = new Gait(1.1f, lopsided, new(0, 0.68f, 0.09f) { Ahead = 0 }, lame)
        {
            Limp = 0.028f,
            Sway = 0.05f,
            Lurch = new(5, 9, 7),
            SwingR = new(0.08f, 0, 0.2f),
        };
        var stooped = Slouch with
        {
            Torso = new(27, 8, 7),
            Gaze = new(4, 0, 20),
            Jaw = 20,
            HandL = new(-0.14f, -0.93f, 0.18f),
            HandR = new(0.18f, -0.62f, 0.5f),
            Wrists = 30,
        };
        var staggering = new Gait(1.3f, stooped,
            new(0, 0.6f, 0.1f) { Apart = 0.16f, Splay = -14 }, new(0.54f, 0.6f, 0.05f) { Apart = 0.13f, Splay = 20 })
        {
            Limp = 0.018f,
            Sway = 0.06f,
            Lurch = new(5, 13, 9),
            SwingL = new(0.1f, 0, 0.3f),
            SwingR = new(0.08f, 0.08f, 0.15f),
        };
        // Flinch, AimsHigher and FallTime stay at Manner's defaults of 26 degrees, 0 and 1.
        return new Manner(Slouch, Clawing, [reaching, dragging, staggering, dragging with { IsMirrored = true }]);
    }
}
