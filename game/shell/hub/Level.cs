using Ravok;

namespace Qel.Info;

/// <summary>The level being played.</summary>
public sealed class Level
{
    public enum Mode { Campaign, Bonus, Challenging }

    public Mode mode;

    /// <summary>The index in the level list, or -1 when there was no such level.</summary>
    public int number;

    /// <summary>Set from the moment the campaign has picked a level.</summary>
    public LevelController controller = null!;

    /// <summary>Set from the moment the game screen exists.</summary>
    public State_Game state_game = null!;

    public bool IsCampaign => mode == Mode.Campaign;
    public bool IsBonus => mode == Mode.Bonus;
    public bool IsChallenging => mode == Mode.Challenging;
}
