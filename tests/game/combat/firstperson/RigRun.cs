/*
 * Sets up an empty world with a bullet pool, pointer capture and a shot counter, and gives its
 * subclasses the means to play the rig. A subclass has to call Arm before it uses Player or
 * anything reached through it. Hold, Release and MoveMouse only post input, which acts once frames
 * are stepped, whereas Press steps two frames itself.
 */
using Brannock.Kestavo;
using Brannock.Kestavo.Legacy;
using Model;
using Qel;
using Ravok.Content;

namespace Ravok.Tests;

/// <summary>The real rig and weapons in an empty world, played with the mouse and the keys.</summary>
public abstract class RigRun : TestRun
{
    /// <summary>
    /// These numbers are the ids that Arm writes into the profile, and Ids counts through the same
    /// range from 0.
    /// </summary>
    protected const int Pistol = 0, SubmachineGun = 1, Shotgun = 2, AssaultRifle = 3, BoltRifle = 4, MachineGun = 5;

    protected RigRun() : base("Device", "Bridge", "Framework", "Game", "Content")
    {
        Pool = Scene.Enter(Bullets.Pool());
        new SceneObject("Hud").Add<PointerCapture>();
        GameInfo.onPlayerShoot.AddListener(() => Shots++);
    }

    public static TheoryData<int> Ids => [.. Enumerable.Range(0, Arsenal.Count)];

    protected SceneObject Pool { get; }
    protected PlayerController Player { get; private set; } = null!;
    protected int Shots { get; private set; }
    /// <summary>
    /// This and the next two properties go through Player on each read, so they follow a new Arm,
    /// while a reference kept from before it goes stale.
    /// </summary>
    protected Character Character => Player.Character;
    protected Weapon Weapon => (Weapon)Player.Inventory.GetEquipped()!;
    protected Transform Eye => Player.MainCamera.Transform;
    /// <summary>
    /// Bullets at rest in the pool are inactive and are left out here.
    /// </summary>
    protected List<Projectile> Flying => Pool.GetAllInChildren<Projectile>();

    protected static void Hold(Key key) => Input.Post(InputEvent.Down(key));

    protected static void Release(Key key) => Input.Post(InputEvent.Up(key));

    protected static void Press(Key key)
    {
        Gestures.Press(key);
        Step(2);
    }

    protected static void MoveMouse(float x, float y) => Input.Post(InputEvent.MouseMove(default, new Vector2(x, y)));

    /// <summary>A wall across the line of fire.</summary>
    protected static SceneObject Wall(string tag, float distance = 10, Transform? parent = null)
    {
        var wall = new SceneObject("Wall") { Tag = tag };
        wall.Transform.SetParent(parent);
        // Half the thickness is added so that the near face lies exactly at the given distance.
        // The position is set after the parent and in world space, so a parent does not shift the
        // wall.
        wall.Transform.Position = Vector3.Forward * (distance + 0.5f);
        wall.Add<BoxCollider>(box => box.Size = new Vector3(20, 20, 1));
        return wall;
    }

    protected void Arm(params (int Id, int Level)[] weapons)
    {
        Player?.SceneObject.DestroyNow();
        // The profile has to be filled before the rig is copied, because the new rig takes its
        // weapons from it.
        Profile.EquipedWeapons = [.. weapons.Select(weapon => new UpgradeItem { id = weapon.Id, levelIndex = weapon.Level })];
        GameInfo.player.controller = Player = Resources.Require<PlayerController>(PlayerRig.Path).Copy();
        // The world has no floor, so movement stays off until a test has laid one and enables it.
        Player.Movement.Enabled = false;
        RunFor(0.6f);
    }

    protected void Arm(int id) => Arm((id, 0));

    /// <summary>
    /// FillAmmunition takes a difference: with 8 loaded, asking for 4 passes -4.
    /// </summary>
    protected void LeaveCartridges(int count) => Weapon.FillAmmunition(count - Weapon.GetAmmunitionCurrent());
}
