using Brannock.Kestavo;
using Qel;
using Ravok.Content;

namespace Ravok.Playtest;

// Choosing an enemy, bringing the crosshair onto it, and the trigger.
public sealed partial class Fighter
{
    /// <summary>The rate at which the hand closes the angle that is left, so that it slows down as it arrives.</summary>
    private const float Homing = 14;

    /// <summary>Metres at the enemy by which the crosshair may be off its mark when the trigger is pulled.</summary>
    private const float Tolerance = 0.07f;

    /// <summary>Another enemy takes over when it is this much nearer than the present one.</summary>
    private const float SwitchRatio = 0.6f;

    private const float ChestBelowHead = 0.42f;

    /// <summary>Metres up to which a head is a comfortable mark.</summary>
    private const float EasyHeadShot = 9;

    private EnemyControllerBase? target;
    private Vector3 lastMark;
    private Vector2 aimOffset;
    private float readyTime;
    private float nextShotTime;

    private static Vector3 HeadOf(EnemyControllerBase enemy) =>
        enemy.head.Transform.ToWorldPoint(enemy.head.Get<Collider>()?.Center ?? default);

    private static bool IsInSight(Vector3 eye, Vector3 point) =>
        !Physics.CastRay(eye, point - eye, out _, Vector3.Distance(eye, point), LayerMask.Of(GameLayers.Default));

    private void Engage(PlayerController player, WeaponBehaviour weapon)
    {
        var eye = player.mainCamera.Transform;
        ChooseTarget(eye.Position);
        var canShoot = target != null && !HoldsFire
            && Vector3.Distance(eye.Position, HeadOf(target)) < skill.Range && IsInSight(eye.Position, HeadOf(target));
        if (!wasReloading && (rounds == 0 || (!canShoot && rounds * 2 < weapon.GetAmmunitionTotal())))
            Tap(Key.R);
        if (target == null)
            return;

        var mark = HeadOf(target) + eye.Right * aimOffset.X + Vector3.Up * aimOffset.Y;
        var error = Vector3.Angle(eye.Forward, mark - eye.Position) * Maths.ToRadians * Vector3.Distance(eye.Position, mark);
        if (Now >= readyTime)
        {
            Turn(player, mark);
            if (canShoot && rounds > 0 && !wasReloading)
                WorkTrigger(weapon, error);
        }
        lastMark = HeadOf(target);
    }

    private void ChooseTarget(Vector3 eye)
    {
        float Remoteness(EnemyControllerBase enemy) =>
            Vector3.Distance(eye, HeadOf(enemy)) * (IsInSight(eye, HeadOf(enemy)) ? 1 : 4);

        if (target is { IsDestroyed: true } or { healthController.IsDead: true })
            target = null;
        var nearest = GameInfo.enemies.Where(enemy => enemy.Exists()).MinBy(Remoteness);
        if (nearest == null || (target != null && Remoteness(nearest) >= Remoteness(target) * SwitchRatio))
            return;
        (target, lastMark) = (nearest, HeadOf(nearest));
        readyTime = Now + skill.ReactionTime * random.Between(0.75f, 1.25f);
        DrawAim();
    }

    /// <summary>Settles where the next shot goes, in metres from the head.</summary>
    private void DrawAim()
    {
        var chest = -MathF.Min(ChestBelowHead, (HeadOf(target!).Y - target!.Transform.Position.Y) / 4);
        var nearness = MathF.Min(EasyHeadShot / Vector3.Distance(HeadOf(target), rig!.mainCamera.Transform.Position), 1);
        if (random.Odds(skill.Accuracy))
            aimOffset = random.Odds(skill.HeadShare * nearness) ? default : new Vector2(random.Spread(0.06f), chest);
        else
            aimOffset = new Vector2(random.OneOf(-1, 1) * random.Between(0.32f, 0.5f), random.Between(0.05f, 0.25f));
    }

    private void Turn(PlayerController player, Vector3 mark)
    {
        var eye = player.mainCamera.Transform;
        Vector2 AnglesTo(Vector3 point)
        {
            var (goal, view) = (Quaternion.Look(point - eye.Position).Euler, eye.Euler);
            return new Vector2(Maths.DeltaAngle(view.Y, goal.Y), -Maths.DeltaAngle(view.X, goal.X));
        }

        // The hand follows what the enemy did since the last frame, and closes a share of the rest.
        var drift = AnglesTo(HeadOf(target!)) - AnglesTo(lastMark);
        var turn = (drift + AnglesTo(mark) * Maths.Approach(Homing, host.FrameTime)).Limited(skill.TurnSpeed * host.FrameTime);
        var lookScale = player.playerInput.actions.Find(action => action.axis == PointerAxis.Motion)!.scale;
        host.Hands.MoveBy(turn / (player.cameraLook.baseSensitivity * lookScale));
    }

    private void WorkTrigger(WeaponBehaviour weapon, float error)
    {
        // Whoever cannot settle on a jerking mark shoots all the same after a while.
        var patience = 1 + MathF.Max(Now - MathF.Max(nextShotTime, readyTime), 0) * 3;
        var isBursting = weapon.IsAutomatic() && held.Contains(Key.MouseLeft) && error < 1;
        if (isBursting)
            wanted.Add(Key.MouseLeft);
        if (Now < nextShotTime || !(isBursting || (error < Tolerance * patience && Tap(Key.MouseLeft))))
            return;
        var cycle = weapon.IsAutomatic() ? 0 : 60 / weapon.GetRateOfFire() / MathF.Max(Clock.TimeScale, 0.1f);
        nextShotTime = Now + MathF.Max(skill.ClickInterval * random.Between(0.9f, 1.3f), cycle + host.FrameTime);
        DrawAim();
    }
}
