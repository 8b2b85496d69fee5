namespace Ravok.Playtest;

/// <summary>How well a <see cref="Fighter"/> plays. The defaults are an average player's, who lands six shots in ten.</summary>
public sealed record Skill
{
    /// <summary>Seconds from picking a new enemy to the first move of the mouse.</summary>
    public float ReactionTime { get; init; } = 0.4f;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float TurnSpeed { get; init; } = 200;

    /// <summary>The standard deviation of the aim, in degrees.</summary>
    public float AimError { get; init; } = 0.78f;

    /// <summary>Metres added to that error, as the hand lags behind a swaying body. It is what misses a near enemy.</summary>
    public float TrackingError { get; init; } = 0.1f;

    /// <summary>The share of shots that go for the head of a near enemy. It falls with the distance.</summary>
    public float HeadShare { get; init; } = 0.5f;

    /// <summary>The least seconds between two clicks, and between two corrections of a burst.</summary>
    public float ClickInterval { get; init; } = 0.26f;

    /// <summary>Metres beyond which enemies are watched but not shot at.</summary>
    public float Range { get; init; } = 20;

    public bool UsesPowerUps { get; init; } = true;

    /// <summary>Tops the magazine up between enemies, and when the hint asks; otherwise reloads only when it is empty.</summary>
    public bool ReloadsEarly { get; init; } = true;

    public static Skill Expert { get; } = new()
    {
        ReactionTime = 0.22f,
        TurnSpeed = 420,
        AimError = 0.35f,
        TrackingError = 0.05f,
        HeadShare = 0.8f,
        ClickInterval = 0.2f,
        Range = 36,
    };

    /// <summary>Someone who has never played a shooter: slow to notice, slow to turn, and wide of the mark.</summary>
    public static Skill Novice { get; } = new()
    {
        ReactionTime = 1,
        TurnSpeed = 70,
        AimError = 3,
        TrackingError = 0.25f,
        HeadShare = 0.2f,
        ClickInterval = 0.35f,
        UsesPowerUps = false,
        ReloadsEarly = false,
    };

    /// <summary>The hands of a player who has come a share of the way from this one to the other.</summary>
    public Skill Towards(Skill other, float share) => this with
    {
        ReactionTime = Maths.Blend(ReactionTime, other.ReactionTime, share),
        TurnSpeed = Maths.Blend(TurnSpeed, other.TurnSpeed, share),
        AimError = Maths.Blend(AimError, other.AimError, share),
        TrackingError = Maths.Blend(TrackingError, other.TrackingError, share),
        HeadShare = Maths.Blend(HeadShare, other.HeadShare, share),
        ClickInterval = Maths.Blend(ClickInterval, other.ClickInterval, share),
    };
}
