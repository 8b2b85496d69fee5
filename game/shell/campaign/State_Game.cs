using Mervix;
using Mervix.Services;
using Qel;

namespace Ravok;

/// <summary>The screen over a running level, and the fight's way back into the campaign.</summary>
public sealed partial class State_Game : GameState
{
    public UiShowHide playerHudRoot = null!;
    public Button pauseButton = null!;
    public ActionButton switchWeaponButton = null!;
    public Button grenadeButton = null!;
    public Button adrenalineButton = null!;
    public Button turretButton = null!;
    public Button sampleWinButton = null!;
    public Button sampleLoseButton = null!;

    /// <summary>The level is won, lost or left. The first of them decides, whatever the fight reports afterwards.</summary>
    private bool isOver;

    private bool isOfferingRevive;

    private static string[] ProgressionParts =>
        ["level", GameInfo.level.number.ToString(), GameInfo.level.mode.ToString().ToLowerInvariant()];

    protected override void OnCreate()
    {
        Snapshots.MoveTo(Snapshots.Playing);
        GameInfo.level.state_game = this;
    }

    protected override void OnFirstFrame()
    {
        Setup();
        GameInfo.onShowAimTutorial.RemoveAllListeners();
        GameInfo.onShowAimTutorial.AddListener(showAimTutorial);
    }

    /// <summary>
    /// Coming back to the window finds the fight paused, as Esc would have paused it. Only a pause button that could be
    /// clicked counts, so that a result screen, a popup, an ad or a cutscene is left as it was.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && pauseButton.CanBeClicked)
            Back();
    }

    protected override void OnDestroy() => EndTutorial();

    public void Setup()
    {
        var level = GameInfo.level.controller;
        CameraHolder.ShowLevel();
        Analytics.LevelStart(ProgressionParts);
        sampleWinButton.onClick.AddListener(() => level.EndLevel(true));
        sampleLoseButton.onClick.AddListener(PlayerLosing);
        level.StartLevel();
        GameInfo.gameplayInteractAllowed = true;
        Scene.Find<Popup_RateUs>()?.Back();
        grenadeButton.SetShown(level.StatsController.ShowGrenade);
        adrenalineButton.SetShown(level.StatsController.ShowAdrenaline);
        turretButton.SetShown(level.StatsController.ShowTurret);
        switchWeaponButton.SetShown(Profile.EquipedWeapons.Count > 1);
        BeginTutorial();
    }

    /// <summary>The player died: the campaign offers a revive, or the level is lost.</summary>
    public void PlayerLosing()
    {
        if (isOver || isOfferingRevive)
            return;
        isOfferingRevive = true;
        GameInfo.onLosing?.Invoke(isLost =>
        {
            isOfferingRevive = false;
            if (isLost)
                GameFinished(false);
            else
                PlayerRevived();
        });
    }

    public void PlayerRevived()
    {
        GameInfo.player.controller.healthController.RevivePercent01(Config.Instance.revivePercent);
        ShowPlayerHud();
        Log.Info("Player has been Revived");
    }

    public void GameFinished(bool winner)
    {
        if (isOver)
            return;
        isOver = true;
        Analytics.LevelEnd(winner, ProgressionParts);
        (winner ? GameInfo.onWin : GameInfo.onLosed).SafeInvoke(base.Back);
    }

    public void ShowPlayerHud() => ShowHud(canPause: true);

    public void ShowPlayerHud_WithoutPauseButton() => ShowHud(canPause: false);

    public void HidePlayerHud() => playerHudRoot.Hide(0);

    /// <summary>Pauses, and leaves the level if the player then says so.</summary>
    public override void Back()
    {
        if (isOver || !UiFrontGate.IsFront(this))
            return;
        GameInfo.onLeave?.Invoke(goHome =>
        {
            if (!goHome)
                return;
            isOver = true;
            Playground.Clear();
            GameInfo.level.controller.Quite();
            base.Back();
        });
    }

    private void ShowHud(bool canPause)
    {
        pauseButton.SetShown(canPause);
        playerHudRoot.Show(0);
    }
}
