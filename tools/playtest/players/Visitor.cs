using Mervix;
using Qel;
using Ravok.Device;

namespace Ravok.Playtest;

/// <summary>Finds its way through the screens around the levels, with the mouse and the keys.</summary>
public sealed class Visitor(Host host)
{
    /// <summary>Long enough for the panels of a screen to come to rest.</summary>
    private const float SettlingTime = 0.8f;

    private const float AdLength = 5.2f;

    /// <summary>Coins enough to buy and upgrade everything.</summary>
    public const int Gift = 200_000;

    /// <summary>The menu's pointers and prompts have come by then.</summary>
    private const float PromptDelay = 1.2f;

    public static GameState? Front => GameManager.CurrentPopup ?? GameManager.CurrentState;

    /// <summary>An ad or a question of the SDK's covers the game.</summary>
    public static bool IsCardShown => Scene.Roots.Any(root => root.Get<AdCard>() != null || root.Get<ChoiceCard>() != null);

    /// <summary>The balances that a player sees: each number that a coin counter draws, and where it stands.</summary>
    public static List<string> Balances => [.. Scene.FindAll<UiCoinsPresenter>().Select(counter => counter.text.Require<Text>())
        .Where(IsDrawn).Select(number => $"{number.Value} at {Vector2.Round(number.RectTransform.ScreenCenter())}").Distinct()];

    /// <summary>Waits until such a screen or popup is in front, and sees one balance at most once it has settled.</summary>
    public T See<T>(string? picture = null, float limit = 30) where T : GameState
    {
        host.RunUntil(() => Front is T, limit, typeof(T).Name);
        var screen = (T)Front!;
        host.RunFor(SettlingTime);
        host.Check(Balances.Count <= 1, $"one balance is seen on {typeof(T).Name}, not {string.Join(" and ", Balances)}");
        if (picture != null)
            host.Screenshot(picture);
        return screen;
    }

    /// <summary>Comes back as a player whose last session ended with these changes to the record.</summary>
    public State_Main Return(Action changeRecord)
    {
        host.Launch();
        host.RunUntil(() => Profile.EquipedWeapons.Count > 0);
        changeRecord();
        host.Launch();
        return SeeMenu();
    }

    /// <summary>Comes back at a level with <see cref="Gift"/> coins, having rated the game, so that nothing asks again.</summary>
    public State_Main ReturnRichAt(Func<int> level) => Return(() =>
    {
        Profile.Level = level();
        Profile.EarnCoins(Gift - Profile.Coins, "playtest", "gift");
        RateUs.CurrentRate = RateUs.MinAcceptValue;
    });

    /// <summary>Waits for the main menu, and sends away any ad or request for a rating that covers it.</summary>
    public State_Main SeeMenu()
    {
        for (var clearFor = 0f; clearFor < PromptDelay; clearFor += host.FrameTime)
        {
            if (Front is State_Main && !SoundListener.Paused)
            {
                host.Step();
                continue;
            }
            host.RunUntil(() => Front is State_Main or Popup_RateUs, what: "the main menu");
            if (SoundListener.Paused)
                host.Hands.Click("CloseAd");
            else if (Front is Popup_RateUs prompt)
                host.Hands.Click(prompt.closeButton);
            host.RunFor(SettlingTime);
            clearFor = 0;
        }
        return (State_Main)Front!;
    }

    /// <summary>Starts the campaign's next level from the menu, even against the advice to get a stronger weapon.</summary>
    public void PressPlay()
    {
        host.Hands.Click(SeeMenu().playButton);
        if (Front is not State_Weapons)
            return;
        host.Hands.Click(See<State_Weapons>().playButton);
        host.Hands.Click(See<Popup_Confirm>().okButton);
    }

    /// <summary>After a click that starts a level: skips its film and its opening talk, if it has them.</summary>
    public State_Game EnterLevel()
    {
        host.RunUntil(() => GameManager.CurrentState is State_Game or State_LevelIntro);
        SkipTalk();
        return (State_Game)GameManager.CurrentState!;
    }

    public void SkipTalk()
    {
        do
        {
            if (Front is State_LevelIntro or Popup_Dialogue)
                host.Hands.Click("Skip");
            host.RunFor(SettlingTime);
        }
        while (Front is State_LevelIntro or Popup_Dialogue);
    }

    public Popup_Pause Pause(string? picture = null)
    {
        host.RunUntil(() => GameInfo.level.state_game.pauseButton.CanBeClicked);
        host.Hands.Press(Key.Escape);
        return See<Popup_Pause>(picture);
    }

    /// <summary>From anywhere: presses Esc once a second, and goes home from the pause.</summary>
    public void WalkToTheMenu()
    {
        const int mostSteps = 120;
        for (var step = 0; Front is not State_Main || IsCardShown; step++)
        {
            host.Check(step < mostSteps, $"the main menu can be reached from {Front}");
            if (Front is Popup_Pause { homeButton: { CanBeClicked: true } home })
                host.Hands.Click(home);
            else
                host.Hands.Press(Key.Escape);
            host.RunFor(1);
        }
        host.RunUntil(() => Clock.TimeScale == 1 && Scene.FindAll<Control>().Exists(control => control.CanBeClicked));
    }

    /// <summary>Clicks the button, and sits through the ad that it starts.</summary>
    public void WatchAd(UiJuicyButton offer)
    {
        host.Hands.Click(offer.button);
        SitThroughAd();
    }

    public void SitThroughAd()
    {
        host.RunUntil(() => SoundListener.Paused, limit: 5, "an ad to begin");
        host.RunFor(AdLength);
        host.Hands.Click("CloseAd");
    }

    /// <summary>In play, under no canvas that is switched off, and not faded out.</summary>
    private static bool IsDrawn(Graphic graphic)
    {
        const float faint = 0.05f;
        var alpha = graphic.Tint.A;
        for (var node = graphic.Transform; node != null; node = node.Parent)
        {
            if (node.Get<Canvas>() is { Enabled: false })
                return false;
            alpha *= node.Get<CanvasGroup>() is { IsInPlay: true } group ? group.Alpha : 1;
        }
        return graphic.IsInPlay && alpha > faint;
    }
}
