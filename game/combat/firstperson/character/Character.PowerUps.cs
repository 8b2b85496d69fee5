/*
 * Counts the grenades, turrets and adrenaline that the player has left and creates them when used.
 * TakePowerUpCounts fills the counts from the current level's stats, and the Add methods raise
 * them. Each Use method spends one through TrySpend, has Create build the power-up at the level
 * stored in the profile, and returns the cooldown read from the new object.
 */
using Ravok;
using PowerUp = Ravok.Factory.PowerUp;

namespace Brannock.Kestavo;

// The level's allowance of grenades, turrets and adrenaline. Each use answers with its cooldown in seconds.
public sealed partial class Character
{
    /// <summary>What a use answers when there was nothing to spend.</summary>
    public const float NothingSpent = -1;

    public Transform turretPoint = null!;
    public float grenadeSpawnOffset = 1;
    public SoundClip[] audioClipsGrenadeThrow = [];

    private int grenadeCount;
    private int adrenalineCount;
    private int turretCount;

    public bool HaveGrenade => grenadeCount > 0;
    public bool HaveTurret => turretCount > 0;
    public bool HaveAdrenaline => adrenalineCount > 0;

    private static LevelStatsController? LevelStats => Current.Level?.statsController;
    private Transform Eye => cameraWorld.Transform;

    public override int GetGrenadesCurrent() => grenadeCount;
    public override int GetTurretsCurrent() => turretCount;
    public override int GetAdrenalinesCurrent() => adrenalineCount;
    /// <summary>
    /// Without a current level the totals are 0, so there is nothing to fill the counts with.
    /// </summary>
    public override int GetGrenadesTotal() => LevelStats?.grenadeCount ?? 0;
    public override int GetTurretsTotal() => LevelStats?.turretCount ?? 0;
    public override int GetAdrenalinesTotal() => LevelStats?.adrenalineCount ?? 0;

    /// <summary>
    /// The level's total is no ceiling here, so the current count can exceed it.
    /// </summary>
    public void AddGrenade(int value) => grenadeCount += value;
    public void AddTurret(int value) => turretCount += value;
    public void AddAdrenaline(int value) => adrenalineCount += value;

    public override void Grenade() => UseGrenade();

    /// <summary>
    /// The count drops before the object is created. The -1 for a failed use stays distinct from a
    /// cooldown of 0.
    /// </summary>
    public float UseGrenade() => TrySpend(ref grenadeCount)
        ? Create<ExplosionStatsController>(PowerUp.Grenade, Ahead(grenadeSpawnOffset), Eye.Rotation).cooldownDuration
        : NothingSpent;

    public float UseAdrenaline() => TrySpend(ref adrenalineCount)
        ? Create<AdrenalineStatsController>(PowerUp.Adrenaline, Ahead(1), Eye.Rotation).CooldownDuration
        : NothingSpent;

    /// <summary>
    /// The view direction is flattened, so the turret stands level even when the camera looks up or
    /// down.
    /// </summary>
    public float UseTurret() => TrySpend(ref turretCount)
        ? Create<TurretStatsController>(PowerUp.Turret, turretPoint.Position, Quaternion.Look(Eye.Forward.Flat)).cooldownDuration
        : NothingSpent;

    private static TStats Create<TStats>(int id, Vector3 position, Quaternion rotation) where TStats : class
    {
        var level = Profile.Powerups[id].levelIndex;
        return PowerUp.CreatePowerUp(id, level, position, rotation, Playground.Instance.Transform).Require<TStats>();
    }

    private Vector3 Ahead(float distance) => Eye.Position + Eye.Forward * distance;

    /// <summary>
    /// Replaces the counts instead of adding to them, so leftovers and extras are lost.
    /// </summary>
    private void TakePowerUpCounts() =>
        (grenadeCount, adrenalineCount, turretCount) = (GetGrenadesTotal(), GetAdrenalinesTotal(), GetTurretsTotal());

    private bool TrySpend(ref int count)
    {
        // The camera gives every power-up its position or direction, so without one the use is
        // refused and nothing is spent.
        if (!cameraWorld.Exists() || count <= 0)
            return false;
        count--;
        return true;
    }
}
