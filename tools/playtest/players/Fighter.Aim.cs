using Brannock.Kestavo;
using Ravok.Content;
using static Ravok.Playtest.Senses;

namespace Ravok.Playtest;

// Choosing an enemy, bringing the crosshair onto it, and the trigger.
public sealed partial class Fighter
{
    /// <summary>The rate at which the hand closes the angle that is left, so that it slows down as it arrives.</summary>
    private const float Homing = 14;

    /// <summary>Metres at the enemy by which the crosshair may be off its mark when the trigger is pulled.</summary>
    private const float Tolerance = 0.15f;

    /// <summary>Another enemy takes over when it is this much more urgent than the present one.</summary>
    private const float SwitchRatio = 0.6f;

    private const float ChestBelowHead = 0.42f;

    /// <summary>Metres up to which a head is a comfortable mark.</summary>
    private const float EasyHeadShot = 7;

    /// <summary>Metres within which an arrow tears the player away from what is in front.</summary>
    private const float AlarmingDistance = 3.5f;

    /// <summary>Degrees from the crosshair at which a turn after an arrow ends.</summary>
    private const float SearchSlack = 20;

    /// <summary>Seconds for which a burst goes on into an enemy that is already dead.</summary>
    private const float Overrun = 0.12f;

    /// <summary>The share of the error that is left with a weapon that is slow enough to take care over each shot.</summary>
    private const float HandWorkedSteadiness = 0.7f;

    private readonly Senses senses = new();
    private EnemyControllerBase? target;
    private EnemyControllerBase? sought;
    private Vector3 lastHead;
    private Vector2 aimOffset;
    private float readyTime;
    private float nextShotTime;
    private float burstEnd;

    private void Engage(PlayerController player, WeaponBehaviour weapon)
    {
        var eye = player.mainCamera.Transform;
        senses.Look(eye);
        ChooseTarget(eye);
        var isInRange = target != null && !HoldsFire && Vector3.Distance(eye.Position, HeadOf(target)) < Skill.Range;
        if (!wasReloading && (rounds == 0 || (Skill.ReloadsEarly && !isInRange && rounds * 2 < weapon.GetAmmunitionTotal())))
            Tap(Key.R);
        if (Now < burstEnd)
            wanted.Add(Key.MouseLeft);

        if (Now >= readyTime && sought != null)
            Turn(player, AnglesTo(eye, HeadOf(sought)) * Maths.Approach(Homing / 2, host.FrameTime));
        if (target == null)
            return;
        if (Now >= readyTime)
        {
            var error = Track(player, HeadOf(target));
            if (isInRange && rounds > 0 && !wasReloading && IsInSight(eye.Position, HeadOf(target)))
                WorkTrigger(weapon, error);
        }
        lastHead = HeadOf(target);
    }

    private void ChooseTarget(Transform eye)
    {
        float DistanceOf(EnemyControllerBase enemy) => Vector3.Distance(eye.Position, HeadOf(enemy));
        float Remoteness(EnemyControllerBase enemy) => DistanceOf(enemy) / MathF.Sqrt(enemy.statsController.Speed);

        if (target != null && !senses.Seen.Contains(target))
            target = null;
        if (sought != null && (sought.IsDestroyed || sought.healthController.IsDead
            || AnglesTo(eye, HeadOf(sought)).Length() < SearchSlack))
            sought = null;
        if (sought != null)
            return;

        var urgent = senses.Seen.MinBy(Remoteness);
        if (senses.OffScreen is { } unseen
            && (urgent == null || DistanceOf(unseen) < MathF.Min(AlarmingDistance, DistanceOf(urgent) * SwitchRatio)))
        {
            (target, sought) = (null, unseen);
            React();
        }
        else if (urgent != null && (target == null || Remoteness(urgent) < Remoteness(target) * SwitchRatio))
        {
            (target, lastHead) = (urgent, HeadOf(urgent));
            React();
            DrawAim();
        }
    }

    private void React() => readyTime = Now + Skill.ReactionTime * random.Between(0.75f, 1.25f);

    /// <summary>Settles where the next shot goes, in metres from the head.</summary>
    private void DrawAim()
    {
        var head = HeadOf(target!);
        var distance = Vector3.Distance(head, rig!.mainCamera.Transform.Position);
        var isArmoured = target!.Name.Contains(nameof(EnemyKind.Armoured));
        var atHead = isArmoured || random.Odds(Skill.HeadShare * MathF.Min(EasyHeadShot / distance, 1));
        var drop = atHead ? 0 : MathF.Min(ChestBelowHead, (head.Y - target.Transform.Position.Y) / 4);
        var deviation = Skill.TrackingError + Skill.AimError * Maths.ToRadians * distance;
        if (countedWeapon!.IsBoltAction())
            deviation *= HandWorkedSteadiness;
        aimOffset = new Vector2(Bell() * deviation, Bell() * deviation - drop);

        // The sum of three has a standard deviation of one.
        float Bell() => random.Spread(1) + random.Spread(1) + random.Spread(1);
    }

    /// <summary>Follows what the enemy did since the last frame, and closes a share of the rest.</summary>
    /// <returns>The metres that are left.</returns>
    private float Track(PlayerController player, Vector3 head)
    {
        var eye = player.mainCamera.Transform;
        var mark = head + eye.Right * aimOffset.X + Vector3.Up * aimOffset.Y;
        var drift = AnglesTo(eye, head) - AnglesTo(eye, lastHead);
        Turn(player, drift + AnglesTo(eye, mark) * Maths.Approach(Homing, host.FrameTime));
        return AnglesTo(eye, mark).Length() * Maths.ToRadians * Vector3.Distance(eye.Position, mark);
    }

    private void Turn(PlayerController player, Vector2 degrees)
    {
        var lookScale = player.playerInput.actions.Find(action => action.axis == PointerAxis.Motion)!.scale;
        host.Hands.MoveBy(degrees.Limited(Skill.TurnSpeed * host.FrameTime) / (player.cameraLook.baseSensitivity * lookScale));
    }

    private void WorkTrigger(WeaponBehaviour weapon, float error)
    {
        // Whoever cannot settle on a jerking mark shoots all the same after a while.
        var patience = 1 + MathF.Max(Now - MathF.Max(nextShotTime, readyTime), 0) * 3;
        var isBursting = weapon.IsAutomatic() && held.Contains(Key.MouseLeft) && error < 1;
        if (isBursting)
            burstEnd = Now + Overrun;
        if (Now < nextShotTime || !(isBursting || (error < Tolerance * patience && Tap(Key.MouseLeft))))
            return;
        var cycle = weapon.IsAutomatic() ? 0 : 60 / weapon.GetRateOfFire() / MathF.Max(Clock.TimeScale, 0.1f);
        nextShotTime = Now + MathF.Max(Skill.ClickInterval * random.Between(0.9f, 1.3f), cycle + host.FrameTime);
        if (weapon.IsAutomatic())
            burstEnd = Now + Overrun;
        DrawAim();
    }
}
