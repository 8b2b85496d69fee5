/*
 * Runs an automatic gun from Show, at its first frame, to Hide, which stops it and has it removed.
 * While enabled, each frame scans for a target if the interval is over, then turns the head and
 * fires if the gun is ready. Only Scan sets currentTarget; between scans the frame just checks
 * that it still exists and lives. The stats and weapon references must be filled before Show,
 * which OnCreate attempts.
 */
using Qel;

namespace Ravok;

/// <summary>An automatic gun that fires at the nearest enemy in its sight until its time is up.</summary>
public sealed class TurretController : Behaviour
{
    private const float RemovalDelay = 3;
    private const float EyeOffset = 0.05f;
    private const float ChestHeight = 1;

    public SceneEvent onShow = new();
    public SceneEvent onHide = new();
    public TurretStatsController statsController = null!;
    public WeaponController weaponController = null!;
    public Transform head = null!;
    public float scanInterval = 0.25f;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 540;

    public LayerMask visibilityBlockers = LayerMask.All;
    public float maxSightDistance = 200;

    private float lastShotTime;
    private float nextScanTime;
    private EnemyControllerBase? currentTarget;

    public TurretStatsController TurretStatsController => statsController;
    public WeaponController WeaponController => weaponController;

    // Read at each shot: the gun takes its upgrades at its own first frame, which may follow the turret's.
    private float FireInterval => 60f / weaponController.weapon.GetRateOfFire();

    protected override void OnReset() => AutoFillReferences();
    protected override void OnValidate() => AutoFillReferences();
    protected override void OnCreate() => AutoFillReferences();
    protected override void OnFirstFrame() => Show();

    protected override void OnFrame()
    {
        // Scanning comes first, so a target found now is acted on in this same frame.
        if (Clock.Time >= nextScanTime)
            Scan();
        if (!currentTarget.Exists() || currentTarget.healthController.IsDead)
            return;
        TurnTowards(currentTarget.Transform.Position);
        // A rate of 600 gives 60 / 600 = 0.1 seconds between shots. At most one shot leaves per
        // frame, however long the frame was.
        if (Clock.Time - lastShotTime <= FireInterval)
            return;
        lastShotTime = Clock.Time;
        weaponController.weapon.Fire(1);
    }

    public void AutoFillReferences()
    {
        // Fills only what is still null, so references that were set by hand are kept.
        statsController ??= Get<TurretStatsController>()!;
        weaponController ??= GetInChildren<WeaponController>(includeInactive: true)!;
    }

    public void Show()
    {
        onShow.Invoke();
        Enabled = true;
        // The duration is read here once; changing it later does not move the end.
        CallLater(Hide, statsController.duration);
        nextScanTime = Clock.Time;
    }

    public void Hide()
    {
        onHide.Invoke();
        // Ends the scanning and firing at once, while the object itself stays for RemovalDelay.
        Enabled = false;
        SceneObject.Destroy(RemovalDelay);
    }

    private void Scan()
    {
        // Cleared first, so that the turret holds its fire when no enemy qualifies.
        currentTarget = null;
        var nearest = float.PositiveInfinity;
        foreach (var enemy in GameInfo.enemies)
        {
            if (!enemy.Exists() || enemy.healthController.IsDead || !enemy.canBeTarget)
                continue;
            var distance = (enemy.Transform.Position - head.Position).Flat.LengthSquared();
            // Squared distances are enough to compare. The cheap test stands first, so no ray is
            // cast for an enemy farther than the best so far.
            if (distance < nearest && IsInSight(enemy))
                (currentTarget, nearest) = (enemy, distance);
        }
        nextScanTime = Clock.Time + scanInterval;
    }

    private bool IsInSight(EnemyControllerBase enemy)
    {
        var eye = head.Position + head.Forward * EyeOffset;
        var line = enemy.Transform.Position + Vector3.Up * ChestHeight - eye;
        var reach = MathF.Min(line.Length(), maxSightDistance);
        // The last case is needed because the mask may include the enemy's own colliders.
        return line.Length() <= 0.001f
            || !Physics.CastRay(eye, line, out var hit, reach, visibilityBlockers, TriggerQuery.Ignore)
            || hit.Collider.Transform.IsUnder(enemy.Transform);
    }

    private void TurnTowards(Vector3 point)
    {
        var heading = (point - head.Position).Flat;
        // A target straight above or below gives no heading to turn to.
        if (heading.LengthSquared() < 0.0001f)
            return;
        // The yaw that is set is relative to the parent, so the heading is converted to the
        // parent's axes.
        var local = (head.Parent ?? head).ToLocalDirection(heading.Normalized);
        var yaw = head.LocalEuler.Y;
        // Takes the shorter way round: from 350 to 10 degrees the turn is +20, so the head moves
        // towards 370 and not back through 180.
        var turn = Maths.DeltaAngle(yaw, MathF.Atan2(local.X, local.Z) * Maths.ToDegrees);
        head.LocalEuler = new Vector3(0, Maths.MoveTowards(yaw, yaw + turn, rotationSpeed * Clock.Delta), 0);
    }
}
