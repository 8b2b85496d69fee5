/*
 * Drives the game by touches from its first launch through the tutorial, a purchase, a fight with
 * the power-ups and the pause menu. The order in Run counts, since each stage begins on the screen
 * where the one before ended. Tap presses a control once, by name through Find or by its
 * component, while looking around and sweeping post finger events directly through Finger.
 * FightUntil joins the two: it swipes the view towards an enemy and taps to fire or reload.
 */
using Brannock.Kestavo;
using Qel;

namespace Ravok.Playtest;

/// <summary>A player with neither mouse nor keys: the tutorial, every control of a fight, and the menus.</summary>
public sealed class TouchScenario : Scenario
{
    private const long LeftThumb = 1, RightThumb = 2;
    private const int LevelWithEveryPowerUp = 4;

    /// <summary>Short of what a degree takes, so that the view closes in on its mark and never overshoots.</summary>
    private const float PixelsPerDegree = 3;

    private readonly Senses senses = new();
    private Host host = null!;
    private Visitor visitor = null!;

    public override string Name => "touch";

    /// <summary>
    /// These three are looked up at each use, so they follow a new level or a switched weapon. Code
    /// that compares before and after must keep the old value in a local.
    /// </summary>
    private static PlayerController Player => Current.Player!;
    private static WeaponBehaviour Weapon => Player.inventory.GetEquipped()!;
    private static State_Game Fight => Current.GameScreen!;

    public override void Run(Host host)
    {
        (this.host, visitor) = (host, new Visitor(host));
        host.Launch();
        visitor.See<Popup_Intro>();
        Tap("Skip");
        visitor.See<State_Game>();
        // Hooked up after the first tap, so the steps before any touch are not held to this rule.
        // From here on it is checked at each step.
        host.Stepped += () => host.Check(Input.Mode == InputMode.Touch && !Input.IsPointerCaptured, "the mouse stays out of it");
        Tutorial();
        Menus();
        UseEveryControl();
        PauseAndLeave();
    }

    private static void Finger(InputEventKind kind, long finger, Vector2 point) =>
        Input.Post(InputEvent.Touch(kind, finger, point));

    private void Tutorial()
    {
        host.RunUntil(() => Fight.dragTutorial.IsActive);
        Read(Fight.dragTutorial, "Drag to look around");
        // Without firing, the loop just drags the view one pixel a round, which carries the lesson
        // on to the fire button.
        FightUntil(() => Fight.shootTutorial.IsActive, fires: false);
        Read(Fight.shootTutorial, "Tap the fire button");
        FightUntil(() => Fight.reloadTutorial.IsActive);
        Read(Fight.reloadTutorial, "Tap the reload button");
        Tap("Reload");
        host.RunUntil(() => !Fight.reloadTutorial.IsActive && Weapon.IsFull(), limit: 3);

        // A thumb that never misses a beat is no measure of the level.
        host.MakePlayerTough();
        FightUntil(() => Fighter.IsOver);
        host.Report("kills", GameInfo.stats.killCount);
        visitor.See<State_Win>();
        host.RunFor(3);
        host.Screenshot("touch-win");
        Tap("Continue");
    }

    private void Menus()
    {
        // The shop's pointers lie over the controls that they point to, so these are tapped by their places.
        Tap(visitor.See<State_Main>("touch-menu").weaponButton);
        var shop = visitor.See<State_Weapons>();
        // Index 1 is the second weapon in the list; the check below expects two equipped weapons
        // after buying it.
        Tap(shop.modelViewData[1].UiWeaponItem.button);
        host.RunFor(1);
        host.Screenshot("touch-shop");
        Tap(shop.buyButton);
        host.RunFor(1);
        host.Check(Profile.EquipedWeapons.Count == 2, "the second weapon is bought");
        Tap("Back");
        visitor.See<State_Main>();
        Visit<State_Chapters>("Missions", "Back");
        Visit<Popup_Settings>("Settings", "Close");
    }

    /// <summary>
    /// Expects to start on the main screen and comes back to it, so visits can follow one another.
    /// The entrance is both the control to tap and part of the name passed to the visitor, as in
    /// "touch-Missions".
    /// </summary>
    private void Visit<T>(string entrance, string exit) where T : Mervix.GameState
    {
        Tap(entrance);
        visitor.See<T>($"touch-{entrance}");
        Tap(exit);
        visitor.See<State_Main>();
    }

    private void UseEveryControl()
    {
        Profile.Level = LevelWithEveryPowerUp;
        CampaignLogic.StartGame(LevelWithEveryPowerUp);
        visitor.See<State_Game>();
        host.MakePlayerTough();
        host.RunFor(4);

        AimAndSweep();
        var first = Weapon;
        Tap(Fight.switchWeaponButton);
        host.RunFor(1.5f);
        host.Check(Weapon != first);

        // Counted before the taps, because the checks below look for exactly one grenade fewer and
        // one turret more.
        var (grenades, turrets) = (Player.character.GetGrenadesCurrent(), Scene.FindAll<TurretController>().Count);
        Tap(Fight.grenadeButton);
        Tap(Fight.turretButton);
        Tap(Fight.adrenalineButton);
        host.RunFor(1);
        host.Screenshot("touch-powerups");
        host.Check(Player.character.GetGrenadesCurrent() == grenades - 1);
        host.Check(Scene.FindAll<TurretController>().Count == turrets + 1 && Clock.TimeScale < 1);
    }

    /// <summary>One thumb holds the sights, while the other fires and slides off its button to turn.</summary>
    private void AimAndSweep()
    {
        // Both places and the view are taken before a finger goes down; the view is the base for
        // the turn measured below.
        var (sights, trigger, facing) = (Find("Aim"), Find("Fire"), Player.mainCamera.Transform.Forward);
        var away = trigger - Vector2.UnitX * 200;
        Finger(InputEventKind.TouchDown, LeftThumb, sights);
        host.RunFor(0.5f);
        Finger(InputEventKind.TouchDown, RightThumb, trigger);
        for (var frame = 1; frame <= 30; frame++)
        {
            // Moves in 30 even parts of about 6.7 pixels, one a step, so frame 15 is 100 pixels
            // out. The divisor is a float because whole numbers would give 0 until the last frame.
            Finger(InputEventKind.TouchMove, RightThumb, Vector2.Blend(trigger, away, frame / 30f));
            host.Step();
        }
        host.Screenshot("touch-aim");
        // More than three rounds must be gone: with a total of 30, 26 or fewer may be left.
        host.Check(Player.character.IsAiming() && Weapon.GetAmmunitionCurrent() < Weapon.GetAmmunitionTotal() - 3);
        host.Check(Vector3.Angle(facing, Player.mainCamera.Transform.Forward) > 10);

        Finger(InputEventKind.TouchUp, LeftThumb, sights);
        Finger(InputEventKind.TouchUp, RightThumb, away);
        // The lifted thumbs get one step before the rounds are counted, so a shot in that step is
        // not taken for one fired after release.
        host.Step();
        var rounds = Weapon.GetAmmunitionCurrent();
        host.RunFor(0.5f);
        host.Check(!Player.character.IsAiming() && Weapon.GetAmmunitionCurrent() == rounds);
    }

    private void PauseAndLeave()
    {
        Tap("Pause");
        visitor.See<Popup_Pause>("touch-pause");
        host.Check(Clock.TimeScale == 0);
        Tap("Resume");
        visitor.See<State_Game>();
        Tap("Pause");
        Tap("Leave mission");
        visitor.See<State_Main>();
    }

    /// <summary>
    /// The picture is named after the third word of the advice, "look" for "Drag to look around",
    /// so an advice needs at least three words. Single throws unless exactly one wording belongs to
    /// the current input mode.
    /// </summary>
    private void Read(SceneObject hint, string advice)
    {
        host.RunFor(0.5f);
        host.Screenshot($"touch-hint-{advice.Split()[2]}");
        var wording = hint.GetAllInChildren<ShownIn>().Single(line => line.mode == Input.Mode);
        host.Check(hint.IsActive && wording.GetInChildren<Text>()!.Value == advice, advice);
    }

    private void FightUntil(Func<bool> condition, bool fires = true)
    {
        // The limit of 400 seconds runs on unscaled time, so slow motion does not stretch it.
        for (var end = Clock.UnscaledTime + 400; !condition();)
        {
            host.Check(Clock.UnscaledTime < end, "the fight moves on");
            var eye = Player.mainCamera.Transform;
            senses.Look(eye);
            // The nearest enemy in sight is chosen. With none in sight MinBy gives null, and the
            // one off screen is turned to instead.
            var enemy = senses.Seen.MinBy(seen => Vector3.Distance(seen.Transform.Position, eye.Position)) ?? senses.OffScreen;
            var error = enemy == null ? Vector2.Zero : Senses.AnglesTo(eye, Senses.HeadOf(enemy));
            // An enemy 10 degrees off makes a swipe of 30 pixels. What remains is measured afresh
            // in the next round, so the view closes in step by step.
            Swipe(fires ? error * PixelsPerDegree : Vector2.UnitX);
            // Asking for the button first keeps Find from waiting up to 10 seconds while it is
            // hidden. The angle is the one measured before the swipe.
            if (fires && enemy != null && error.Length() < 1 && Hands.FindControl("Fire") != null)
                host.Hands.Tap(Find(Weapon.HasAmmunition() ? "Fire" : "Reload"), RightThumb);
        }
    }

    /// <summary>
    /// Press and move fall into separate steps, so the game sees a finger travel and not just land.
    /// The lift is posted without a step and is left to whichever step comes next. On a screen of
    /// 1280 by 720 the finger starts at (512, 360).
    /// </summary>
    private void Swipe(Vector2 pixels)
    {
        var from = Screen.Size * new Vector2(0.4f, 0.5f);
        Finger(InputEventKind.TouchDown, LeftThumb, from);
        host.Step();
        Finger(InputEventKind.TouchMove, LeftThumb, from + pixels);
        host.Step();
        Finger(InputEventKind.TouchUp, LeftThumb, from + pixels);
    }

    /// <summary>
    /// Runs the game until the control can be tapped, then returns its centre at that moment; a
    /// control that moves later must be looked up again.
    /// </summary>
    private Vector2 Find(string control)
    {
        host.RunUntil(() => Hands.FindControl(control) != null, limit: 10, $"a control \"{control}\" that can be tapped");
        return Hands.FindControl(control)!.RectTransform.ScreenCenter();
    }

    private void Tap(string control) => host.Hands.Tap(Find(control));
    private void Tap(Component control) => host.Hands.Tap(control.RectTransform.ScreenCenter());
}
