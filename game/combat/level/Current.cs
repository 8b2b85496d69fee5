using Qel;

namespace Ravok;

/// <summary>What the hub holds at this moment, or null where it holds nothing or something already destroyed.</summary>
public static class Current
{
    public static LevelController? Level => GameInfo.level.controller.OrNull();
    public static PlayerController? Player => GameInfo.player.controller.OrNull();
    public static State_Game? GameScreen => GameInfo.level.state_game.OrNull();
    public static CinematicController? Cinematic => GameInfo.cinematicController.OrNull();
}
