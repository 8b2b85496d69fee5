using Mervix.Audio;
using Qel;

namespace Ravok.Playtest;

/// <summary>Uses each power-up by its key, earns more through ads, and pauses, dies and leaves during slow motion.</summary>
public sealed class PowerUpsScenario : Scenario
{
    private Host host = null!;
    private Visitor visitor = null!;
    private Fighter watcher = null!;
    private int slowMotionsEnded;

    public override string Name => "powerups";

    private static PlayerController Player => Current.Player!;
    private static State_Game Screen => Current.GameScreen!;

    public override void Run(Host host)
    {
        (this.host, visitor, watcher) = (host, new Visitor(host), new Fighter(host) { HoldsFire = true });
        visitor.Return(() => { });

        // The first level teaches shooting and hands out nothing by itself.
        var allowance = GameInfo.levelManager.Levels[0].statsController;
        allowance.showGrenade = allowance.showTurret = allowance.showAdrenaline = true;
        allowance.grenadeCount = allowance.turretCount = allowance.adrenalineCount = 1;
        host.Hands.Press(Key.Enter);
        visitor.EnterLevel();
        GameInfo.player.onAdrenalineEnd.AddListener(() => slowMotionsEnded++);

        ThrowGrenade();
        PlaceTurret();
        PauseInSlowMotion();
        DieInSlowMotion();
        GoHomeInSlowMotion();
    }

    private static bool IsEnemyWithin(float metres) =>
        GameInfo.enemies.Exists(enemy => Vector3.Distance(enemy.Transform.Position, Player.Transform.Position) < metres);

    private void ThrowGrenade()
    {
        watcher.FightUntil(() => IsEnemyWithin(9.5f) && !Player.movementAgentPosition.IsMoving);
        host.Hands.Press(Key.Digit1);
        host.RunFor(0.15f);
        host.Screenshot("powerups-grenade");
        host.Check(!Player.character.HaveGrenade && !Screen.grenadeButton.Interactable);

        host.RunUntil(() => Scene.Find<ExplosionController>() != null, limit: 3);
        var throwLength = Vector3.Distance(Scene.Find<ExplosionController>()!.Transform.Position, Player.Transform.Position);
        host.Report("grenade_metres", MathF.Round(throwLength, 1));
        host.RunFor(0.2f);
        host.Screenshot("powerups-explosion");
        host.Check(GameInfo.stats.killCount > 0, "the grenade kills");
        host.Check(watcher.DamageTaken == 0, "the grenade spares the player");
        host.Report("grenade_kills", GameInfo.stats.killCount);
    }

    private void PlaceTurret()
    {
        watcher.FightUntil(() => IsEnemyWithin(10) && !Player.movementAgentPosition.IsMoving);
        var kills = GameInfo.stats.killCount;
        host.Hands.Press(Key.Digit2);
        var turret = Scene.Find<TurretController>()!;
        host.RunFor(0.8f);
        host.Screenshot("powerups-turret");
        watcher.FightUntil(() => !turret.Exists(), limit: turret.statsController.duration + 4);
        host.Check(GameInfo.stats.killCount > kills, "the turret kills");
        host.Report("turret_kills", GameInfo.stats.killCount - kills);
    }

    private void PauseInSlowMotion()
    {
        watcher.FightUntil(() => IsEnemyWithin(8));
        var view = Player.character.fieldOfView;
        host.Hands.Press(Key.Digit3);
        var slow = AwaitSlowMotion();
        host.Screenshot("powerups-adrenaline");
        host.Check(Player.character.fieldOfView != view);

        var pause = visitor.Pause();
        var stoppedAt = Clock.Time;
        host.RunFor(slow.duration + 2);
        host.Check(Clock.Time == stoppedAt && slowMotionsEnded == 0, "slow motion waits behind the pause popup");
        host.Hands.Click(pause.resumeButton);
        host.Check(Clock.TimeScale == slow.timeScale, "slow motion goes on after the pause");
        host.RunFor(slow.duration + 1);
        host.Check(Clock.TimeScale == 1 && slowMotionsEnded == 1 && Player.character.fieldOfView == view);
    }

    private void DieInSlowMotion()
    {
        // Ready for the next dose, and a few blows from death.
        new Fighter(host, new Skill { UsesPowerUps = false }).FightUntil(() => Screen.adrenalineButton.Interactable);
        var health = Player.healthController;
        watcher.FightUntil(() => health.Current < 20);
        host.Screenshot("powerups-ad-badges");
        var slow = EarnAdrenaline();
        for (var doses = 1; !health.IsDead; host.Step())
        {
            if (slowMotionsEnded == doses + 1)
                (slow, doses) = (EarnAdrenaline(), doses + 1);
        }

        var ended = slowMotionsEnded;
        var offer = visitor.See<Popup_Prelose>();
        host.RunFor(slow.duration + 2);
        host.Check(Clock.TimeScale == offer.timeScale && slowMotionsEnded == ended, "slow motion waits behind the revive offer");
        visitor.WatchAd(offer.adButton);
        host.RunUntil(() => !health.IsDead, limit: 2);
        host.RunUntil(() => Clock.TimeScale == 1 && slowMotionsEnded == ended + 1, limit: slow.duration + 1);
        host.Screenshot("powerups-revived");
    }

    private void GoHomeInSlowMotion()
    {
        EarnAdrenaline();
        host.Hands.Click(visitor.Pause().homeButton);
        visitor.See<State_Main>();
        host.Check(Clock.TimeScale == 1 && Scene.Find<AdrenalineController>() == null);
        host.Check(
            Resources.Require<SoundMixer>(AudioPlayer.MixerPath).Snapshot?.Name == "StateMain", "the menu has its own mix");
    }

    private AdrenalineController EarnAdrenaline()
    {
        host.RunUntil(() => Screen.adrenalineButton.CanBeClicked && Clock.TimeScale == 1, limit: 3);
        host.Check(Screen.adrenalineButton.Require<UiAdrenalineButton>().adPanel.SceneObject.IsActive, "the ad badge shows");
        host.Hands.Press(Key.Digit3);
        visitor.SitThroughAd();
        return AwaitSlowMotion();
    }

    private AdrenalineController AwaitSlowMotion()
    {
        host.RunFor(0.8f);
        var run = Scene.FindAll<AdrenalineController>()[^1];
        host.Check(Clock.TimeScale == run.timeScale || Player.healthController.IsDead, "time is slowed");
        return run;
    }
}
