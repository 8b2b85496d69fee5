namespace Ravok.Content;

/// <summary>How a kind carries itself.</summary>
/// <param name="AtEase">Standing with nobody in reach.</param>
/// <param name="Menacing">Face to face with the player. Attacks start and end in it.</param>
/// <param name="Gaits">Each zombie keeps one of them for life.</param>
internal sealed record Manner(Stance AtEase, Stance Menacing, Gait[] Gaits)
{
    public bool IsOnAllFours => AtEase.Planted > 0;

    /// <summary>Degrees through which a bullet knocks the upper body.</summary>
    public float Flinch { get; init; } = 26;

    /// <summary>Arm's lengths by which its blows go up or down to meet the player's eye.</summary>
    public float AimsHigher { get; init; }

    /// <summary>Heavy bodies take longer to fall.</summary>
    public float FallTime { get; init; } = 1;
}
