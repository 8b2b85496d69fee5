using System.Runtime.CompilerServices;
using Brannock.Kestavo;
using Model;
using Qel;

namespace Ravok.Playtest;

/// <summary>
/// Plays a level as a person would. It knows only what its <see cref="Senses"/> tell it, acts only through the mouse and
/// the keys, and draws its errors from a generator of its own.
/// </summary>
public sealed partial class Fighter(Host host, Skill? skill = null)
{
    private readonly Random random = new(host.Options.Seed);
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wanted = [];
    private PlayerController? rig;
    private WeaponBehaviour? countedWeapon;
    private int rounds;
    private bool wasReloading;
    private bool hasChosenWeapon;
    private int judgedShots;
    private int landedShots;
    private bool isShotInFlight;

    /// <summary>May change between levels, as a player learns.</summary>
    public Skill Skill { get; set; } = skill ?? new Skill();

    public int Shots { get; private set; }

    /// <summary>Every wound to an enemy, so with pellets, turrets or explosions it may exceed <see cref="Shots"/>.</summary>
    public int Hits { get; private set; }

    /// <summary>The share of shots that wounded, leaving out buckshot and those fired beside a turret.</summary>
    public float Accuracy => landedShots / (float)Math.Max(judgedShots, 1);

    public int Reloads { get; private set; }
    public int PowerUpsUsed { get; private set; }
    public float DamageTaken { get; private set; }

    /// <summary>Keeps the enemies in view without shooting at them.</summary>
    public bool HoldsFire { get; set; }

    /// <summary>Looks down the sights.</summary>
    public bool Aims { get; set; }

    /// <summary>The level is decided or waits for an answer: the player is dead, or the game screen has gone.</summary>
    public static bool IsOver => Current.GameScreen == null || !GameInfo.gameplayInteractAllowed || IsDead;

    private static bool IsDead => Current.Player is { healthController.IsDead: true };
    private static float Now => Clock.UnscaledTime;

    /// <summary>Waits for the game screen, and fights until the level is won (true) or the player is dead.</summary>
    public bool FightToTheEnd(float limit = 600)
    {
        host.RunUntil(() => !IsOver, what: "a fight to begin");
        FightUntil(() => IsOver, limit);
        return !IsDead;
    }

    public void FightFor(float seconds)
    {
        var end = Now + seconds;
        FightUntil(() => Now >= end, seconds + 1);
    }

    public void FightUntil(
        Func<bool> condition, float limit = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Now + limit; !condition(); Step())
        {
            if (Now > end)
                throw new PlaytestFailure($"Fought {limit} s in vain for: {what}. Enemies left: {DescribeEnemies()}");
        }
        wanted.Clear();
        MoveFingers();
    }

    /// <summary>Decides, acts, and lets one frame pass.</summary>
    public void Step()
    {
        wanted.Clear();
        if (!IsOver && Input.IsPointerCaptured && Current.Player is { } player && player.inventory.GetEquipped() is { } weapon)
        {
            KeepCount(player, weapon);
            DrawStrongerWeapon(player);
            FollowHints(Current.GameScreen!);
            Engage(player, weapon);
            if (Skill.UsesPowerUps && !HoldsFire)
                ConsiderPowerUps(player, Current.GameScreen!);
        }
        MoveFingers();
        host.Step();
    }

    private static string DescribeEnemies() =>
        string.Join(", ", GameInfo.enemies.Where(enemy => enemy.Exists()).Select(enemy =>
            $"{enemy.Name} at {enemy.Transform.Position:0.0}"));

    /// <summary>Presses a key for this frame, unless it still has to come up from the last one.</summary>
    private bool Tap(Key key) => !held.Contains(key) && wanted.Add(key);

    private void MoveFingers()
    {
        foreach (var key in held.Except(wanted))
            host.Hands.Release(key);
        foreach (var key in wanted.Except(held))
            host.Hands.Hold(key);
        held.Clear();
        held.UnionWith(wanted);
    }

    private void KeepCount(PlayerController player, WeaponBehaviour weapon)
    {
        if (player != rig)
        {
            (rig, target, sought, hasChosenWeapon) = (player, null, null, false);
            GameInfo.onZombieDamaged.AddListener(CountHit);
            player.healthController.onDamaged.AddListener(amount => DamageTaken += amount);
        }

        // The first level's hints take every listener off the shot event at the first shot.
        GameInfo.onPlayerShoot.RemoveListener(JudgeShot);
        GameInfo.onPlayerShoot.AddListener(JudgeShot);
        if (weapon == countedWeapon)
            Shots += Math.Max(rounds - weapon.GetAmmunitionCurrent(), 0);
        if (player.character.IsReloading() && !wasReloading)
            Reloads++;
        (countedWeapon, rounds, wasReloading) = (weapon, weapon.GetAmmunitionCurrent(), player.character.IsReloading());
    }

    private void JudgeShot()
    {
        isShotInFlight = countedWeapon is Weapon { shotCount: 1 }
            && Playground.Instance.GetInChildren<TurretController>() == null;
        judgedShots += isShotInFlight ? 1 : 0;
    }

    private void CountHit()
    {
        Hits++;
        landedShots += isShotInFlight ? 1 : 0;
        isShotInFlight = false;
    }

    private void FollowHints(State_Game screen)
    {
        if (screen.dragTutorial.IsActive && target == null)
            host.Hands.MoveBy(new Vector2(MathF.Cos(Now * 4) * 3, 0));
        if (screen.shootTutorial.IsActive && !HoldsFire && Now > nextShotTime + 1 && Tap(Key.MouseLeft))
            nextShotTime = Now + Skill.ClickInterval;
        if (screen.reloadTutorial.IsActive && !wasReloading && Skill.ReloadsEarly)
            Tap(Key.R);
        if (screen.aimTutorial.IsActive || Aims)
            wanted.Add(Key.MouseRight);
    }

    /// <summary>Takes the stronger of the two weapons, if it is the one on the back.</summary>
    private void DrawStrongerWeapon(PlayerController player)
    {
        static int PowerOf(UpgradeItem weapon) => Factory.Weapon.LoadWeapon(weapon.id, weapon.levelIndex).statsController.Power;

        var weapons = Profile.EquipedWeapons;
        if (!hasChosenWeapon && PowerOf(weapons[player.inventory.GetEquippedIndex()]) < weapons.Max(PowerOf))
            Tap(Key.Q);
        else
            hasChosenWeapon = true;
    }

    private void ConsiderPowerUps(PlayerController player, State_Game screen)
    {
        var (place, facing) = (player.Transform.Position, player.mainCamera.Transform.Forward.Flat.Normalized);

        // A press without the power-up would start an ad.
        void Use(Button button, Key key, bool isOwned, bool isWorthIt)
        {
            if (isOwned && isWorthIt && button.CanBeClicked && Tap(key))
                PowerUpsUsed++;
        }

        Use(screen.grenadeButton, Key.Digit1, player.character.HaveGrenade, senses.CountNear(place + facing * 10, 4) >= 4);
        Use(screen.turretButton, Key.Digit2, player.character.HaveTurret,
            senses.CountNear(place, 14) >= 7 && !player.movementAgentPosition.IsMoving);
        Use(screen.adrenalineButton, Key.Digit3, player.character.HaveAdrenaline, senses.CountNear(place, 3.5f) >= 3);
    }
}
