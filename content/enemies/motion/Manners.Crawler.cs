/*
 * Sets up a manner that idles and moves on all fours but rears up on two feet to menace. Planting
 * the hands in the low stance is what makes Manner.IsOnAllFours true, and it also makes Puppet
 * ignore that stance's HandL and HandR in favour of the palms.
 */
namespace Ravok.Content;

internal static partial class Manners
{
    public static Manner Crawler()
    {
        var low = new Stance
        {
            Hips = new(0, 0.5f, -0.3f),
            Pelvis = new(72, 0, 0),
            Torso = new(16, 0, 0),
            Gaze = new(-4, 0, 14),
            Jaw = 24,
            Planted = 1,
            FootL = new(-0.26f, 0.14f, -0.62f),
            FootR = new(0.26f, 0.14f, -0.72f),
            SoleL = new(40, -20, 0),
            SoleR = new(40, 20, 0),
            Elbows = new(1, 0.5f, -0.5f),
            Knees = new(0.9f, 0.1f, 0.7f),
        };
        var foot = new Footfall(0, 0.55f, 0.12f) { Apart = 0.27f, Ahead = -0.66f, Splay = 20, Tiptoe = 35, PushOff = 25 };
        var scuttle = new Gait(1.1f, low, foot, foot with { Lands = 0.5f })
        {
            // The left hand lands at 0.42 and the right at 0.92, each 0.08 of a stride before the
            // opposite foot, at 0.5 and 1. The lope keeps these times though its right foot lands
            // at 0.3.
            Hands = new Footfall(0.42f, 0.55f, 0.15f) { Apart = 0.36f, Ahead = 0.28f },
            Sway = 0.04f,
            Lurch = new(3, 6, 9),
        };
        var lope = scuttle with
        {
            Stride = 1.25f,
            Carriage = low with { Gaze = new(-4, 0, -24) },
            Right = foot with { Lands = 0.3f },
            Limp = 0.035f,
        };
        // Starting from Clawing leaves Planted at 0, which frees the hands to strike.
        var reared = Clawing with
        {
            Hips = new(0, 0.8f, -0.1f),
            Pelvis = new(14, 0, 0),
            Torso = new(10, 0, 0),
            Gaze = new(-9, 0, 16),
            Jaw = 32,
            HandL = new(-0.3f, 0.26f, 0.5f),
            HandR = new(0.32f, 0.36f, 0.44f),
            Wrists = 25,
            FootL = new(-0.28f, Physique.AnkleHeight, -0.1f),
            FootR = new(0.28f, Physique.AnkleHeight, -0.25f),
            Knees = new(0.6f, 0, 1),
        };
        return new Manner(low, reared, [scuttle, lope, lope with { IsMirrored = true }]) { Flinch = 11, AimsHigher = 0.1f };
    }
}
