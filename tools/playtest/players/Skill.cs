namespace Ravok.Playtest;

/// <summary>How well a <see cref="Fighter"/> plays. The defaults are those of a newcomer who has used a mouse before.</summary>
public sealed record Skill
{
    /// <summary>Seconds from picking a new enemy to the first move of the mouse.</summary>
    public float ReactionTime { get; init; } = 0.4f;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float TurnSpeed { get; init; } = 200;

    /// <summary>The share of shots that are aimed at the enemy and not beside it.</summary>
    public float Accuracy { get; init; } = 0.6f;

    /// <summary>The share of the well-aimed shots that go for the head of a near enemy. It falls with the distance.</summary>
    public float HeadShare { get; init; } = 0.4f;

    /// <summary>The least seconds between two clicks, and between two corrections of a burst.</summary>
    public float ClickInterval { get; init; } = 0.3f;

    /// <summary>Metres beyond which enemies are watched but not shot at.</summary>
    public float Range { get; init; } = 22;

    public bool UsesPowerUps { get; init; } = true;

    public static Skill Expert { get; } =
        new() { ReactionTime = 0.22f, TurnSpeed = 420, Accuracy = 0.9f, HeadShare = 0.7f, ClickInterval = 0.2f, Range = 36 };
}
