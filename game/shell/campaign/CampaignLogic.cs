using Mervix;
using Qel;

namespace Ravok;

/// <summary>Carries a level from the play button to the menu again.</summary>
public static class CampaignLogic
{
    private static List<LevelController> Levels => GameInfo.levelManager.Levels;

    public static void StartGame(int levelId)
    {
        if (LoadLevel(levelId) is not { } level)
            return;
        if (level.IntroClip != null)
            GameManager.OpenState<State_LevelIntro>(false)?.Setup(() => OpenLevel(level), level.IntroClip);
        else
            OpenLevel(level);
    }

    /// <summary>Makes that level the hub's. An index past the end means the last level.</summary>
    public static LevelController? LoadLevel(int levelId)
    {
        GameInfo.Reset();
        var index = Math.Min(levelId, Levels.Count - 1);
        foreach (var other in Levels)
            other?.SceneObject.SetActive(false);

        var level = Levels.ElementAtOrDefault(index).OrNull();
        GameInfo.level.controller = level!;
        GameInfo.level.number = level == null ? -1 : index;
        if (level == null)
            Log.Error($"Level {index} not found!");
        return level;
    }

    public static void OpenLevel(LevelController levelController)
    {
        Playground.Clear();
        ResetGame();
        if (!levelController.Setup())
            return;
        GameInfo.onLeave = OnLeave;
        GameInfo.onLosing = OnLosing;
        GameInfo.onLosed = OnLosed;
        GameInfo.onWin = OnWin;
        GameManager.OpenState<State_Game>(false);
    }

    public static void ResetGame() => GameInfo.level.mode = Qel.Info.Level.Mode.Campaign;

    public static void OnLeave(Action<bool> exitPlaying)
    {
        Clock.TimeScale = 0;
        GameManager.OpenPopup<Popup_Pause>()?.Setup(goHome =>
        {
            Clock.TimeScale = 1;
            exitPlaying(goHome);
            if (goHome)
                GameInfo.level.controller.Quite();
        });
    }

    public static void OnLosing(Action<bool> exitPlaying)
    {
        WithdrawQuestions();
        GameManager.OpenPopup<Popup_Prelose>()?.Setup(keepMove => exitPlaying(!keepMove));
    }

    /// <param name="exitPlaying">Not needed: the result screen takes the game screen's place.</param>
    public static void OnLosed(Action exitPlaying)
    {
        WithdrawQuestions();
        GameManager.OpenState<State_Lose>(false)?.Setup(skipped =>
        {
            if (skipped)
            {
                Advance();
                Profile.Save();
            }
            ReturnToMenu();
        });
    }

    /// <inheritdoc cref="OnLosed"/>
    public static void OnWin(Action exitPlaying)
    {
        WithdrawQuestions();
        GameInfo.earnedReward = Rewards.GetResult(null);
        var isKept = false;
        GameManager.OpenState<State_Win>(false)?.Setup(() =>
        {
            Keep();
            ReturnToMenu();
        }, Keep);

        // Once, whether the player leaves the screen or closes the game first.
        void Keep()
        {
            if (isKept)
                return;
            isKept = true;
            if (GameInfo.level.number == Profile.Level)
                Advance();
            Profile.Save();
        }
    }

    public static void CheckLevelLimitation() => Profile.Level = Math.Min(Profile.Level, Levels.Count - 1);

    private static void Advance()
    {
        Profile.Level++;
        CheckLevelLimitation();
    }

    private static void ReturnToMenu()
    {
        Playground.Clear();
        GameInfo.level.controller.Quite();
        GameManager.OpenState<State_Main>(true);
    }

    /// <summary>The fight can end while a pause or a revive offer is open; neither may then keep its hold on time.</summary>
    private static void WithdrawQuestions()
    {
        foreach (var question in Scene.FindAll<LevelQuestion>())
            question.Withdraw();
    }
}
