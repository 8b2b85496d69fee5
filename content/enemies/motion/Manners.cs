namespace Ravok.Content;

/// <summary>The stances and gaits that tell the kinds apart from afar.</summary>
internal static partial class Manners
{
    private static readonly Stance Slouch = new() { Pelvis = new(3, 0, 2), Torso = new(20, 0, -5), Gaze = new(10, 0, 12) };

    // The hands stay wide of the face, which is the target.
    private static readonly Stance Clawing = new()
    {
        Hips = new(0, 0.9f, 0),
        Pelvis = new(4, 6, 0),
        Torso = new(14, -6, 0),
        Gaze = new(2, 0, 9),
        Jaw = 18,
        HandL = new(-0.14f, 0.06f, 0.82f),
        HandR = new(0.2f, -0.02f, 0.64f),
        Wrists = -20,
        Elbows = new(0.35f, -1, -0.2f),
        FootL = new(-0.15f, Physique.AnkleHeight, 0.2f),
        FootR = new(0.17f, Physique.AnkleHeight, -0.18f),
    };
}
