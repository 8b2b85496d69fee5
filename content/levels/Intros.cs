/*
 * Cuts a film of 16 seconds from four shots, with two crowds walking towards lower z throughout.
 */
namespace Ravok.Content;

public static class Intros
{
    /// <summary>
    /// Every read builds a new film and clip. At the default speed a walker covers about 11.5 to
    /// 16.6 units.
    /// </summary>
    public static VideoClip FirstLaunch => new Film(Avenue.Plan)
        .Shot(4, new(new(0, 15, 8), new(0, 11, 18), new(-3, 9, 100)), "The city fell in nine days.")
        .Shot(4, new(new(1.6f, 0.6f, 21), new(0.6f, 0.8f, 23.5f), new(-2, 1.3f, 34), 38),
            "One doctor has found a cure. She is still inside.")
        .Shot(4, new(new(-2.6f, 1.3f, 73), new(-1.4f, 1.5f, 75), new(0, 1.6f, 88), 32),
            "One soldier is close enough to reach her.")
        .Title(4, new(new(0, 2, 64), new(0, 5, 54), new(-1, 5, 103), 50), "R A V O K")
        .Crowd(EnemyKind.Walker, 6, new(0.6f, 0, 38), radius: 2.4f, yaw: 180)
        .Crowd(EnemyKind.Walker, 12, new(-0.3f, 0, 95), radius: 2.6f, yaw: 180)
        .Cut();
}
