/*
 * Starts the first level with the HUD's optional parts switched on and photographs it in several
 * states. Show prepares the profile and the level's figures, enters the level, adds an enemy and a
 * hint, and then lets PlayByTouch operate the touch controls. The further window widths and the
 * cinematic view come after that, so they show the HUD as touch play left it.
 */
using Model;
using Qel;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>The HUD at its fullest: at a desk, under two thumbs, on narrow and wide screens, and behind the letterbox.</summary>
public sealed class HudPage : GalleryPage
{
    public override string Name => "hud";

    public override void Show(Host host)
    {
        var visitor = new Visitor(host);
        visitor.Return(() =>
        {
            Profile.Level = 1;
            Profile.EquipedWeapons.Add(new UpgradeItem { id = 3 });
        });
        // Set before StartGame, so that the level begins with these items and counts.
        var stats = GameInfo.levelManager.Levels[0].statsController;
        stats.showGrenade = stats.showTurret = stats.showAdrenaline = true;
        (stats.grenadeCount, stats.turretCount) = (3, 1);
        CampaignLogic.StartGame(0);
        visitor.EnterLevel();
        host.Hands.Press(Key.Q);
        host.RunFor(5);

        var player = Current.Player!.Transform;
        // One unit to the side and seven ahead of the player, turned to face the way the player
        // came from, so that it stands in view.
        var brute = Enemies.Of(EnemyKind.Brute).Copy(player.ToWorldPoint(new Vector3(1, 0, 7)), Quaternion.Look(-player.Forward));
        brute.Setup().healthController.Damage_General(300);
        // The hints are replaced before ShowHint reads the mission.
        var mission = Scene.Find<UiMission>()!;
        mission.hints = [new() { hintText = "The drums by the crossing burn well. Let a crowd gather round one first." }, new()];
        Scene.Find<UiMissionHintController>()!.ShowHint(mission);
        host.RunFor(1);
        host.Hands.Press(Key.Enter);
        host.Screenshot(Name);
        host.Check(Scene.Find<UiMissionHintController>()!.middleState.IsActive, "the key buys a hint during a fight");
        host.Hands.Press(Key.X);

        PlayByTouch(host);
        foreach (var (suffix, width) in new[] { ("narrow", 960), ("wide", 1680), ("touch", 1280) })
        {
            host.Resize(width, 720);
            host.Step();
            host.Screenshot($"{Name}-{suffix}");
        }
        Current.Cinematic!.ToCinematicMode();
        host.RunFor(1);
        host.Screenshot($"{Name}-cinematic");
    }

    private static void PlayByTouch(Host host)
    {
        var player = Current.Player!;
        // Taken before any touch, as the values that the checks below compare with.
        var (yaw, weapon) = (player.Transform.Euler.Y, player.inventory.GetEquipped()!);
        // Finds the button by its action and works out its centre at each call; an action without
        // a button fails here.
        Vector2 Control(string action) =>
            Scene.FindAll<ActionButton>().Find(button => button.action == action)!.RectTransform.ScreenCenter();

        var thumb = Screen.Size / 3;
        // Finger 1 goes down, moves 60 to the right and is lifted only after finger 2 has tapped
        // Fire, so the two touches overlap.
        Input.Post(InputEvent.Touch(InputEventKind.TouchDown, 1, thumb));
        host.Step(2);
        Input.Post(InputEvent.Touch(InputEventKind.TouchMove, 1, thumb + Vector2.UnitX * 60));
        host.Hands.Tap(Control("Fire"), finger: 2);
        Input.Post(InputEvent.Touch(InputEventKind.TouchUp, 1, thumb));
        // The difference of angles copes with the wrap at 360: from 358 to 6 degrees counts as a
        // turn of 8. A weapon that is no longer full shows that the shot went off.
        host.Check(Maths.DeltaAngle(yaw, player.Transform.Euler.Y) > 5 && !weapon.IsFull(), "two thumbs look and fire at once");

        host.Hands.Tap(Control("Reload"));
        // The reload has to finish before the weapon is changed, for the wait below compares with
        // this same weapon.
        host.RunUntil(weapon.IsFull, limit: 5);
        host.RunFor(1);
        host.Hands.Tap(Control("Next"));
        host.RunUntil(() => player.inventory.GetEquipped() != weapon, limit: 3);
        host.RunFor(1);
    }
}
