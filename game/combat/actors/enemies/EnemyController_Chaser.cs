/*
 * Steers the agent towards the target in steps: OnFrame turns the enemy towards the last
 * destination, and Repath picks a new one once the timer exceeds repathInterval. A dead enemy gets
 * no new paths, since EnemyControllerBase disables the agent.
 */
namespace Ravok;

/// <summary>Heads for a ring around its target from afar, so that a crowd spreads out, and straight at it from near.</summary>
public sealed class EnemyController_Chaser : EnemyControllerBase
{
    private const float RingSampleReach = 1.5f;
    private const float LeastTurnDistanceSquared = 0.001f;

    public float repathInterval = 0.5f;
    public float accurateDistance = 4;
    public float minRandomRadius = 2;
    public float maxRandomRadius = 4;
    public float lookAtSpeed = 2;

    private float repathTimer;
    private Vector3? currentTargetPosition;

    protected override void OnFrame()
    {
        repathTimer += Clock.Delta;
        if (!target.Exists())
            return;
        Turn();
        if (navMeshAgent.Enabled && repathTimer > repathInterval)
            Repath(target.Position);
    }

    public override EnemyControllerBase Setup()
    {
        base.Setup();
        // A full timer makes the first frame with a target pick a path at once.
        repathTimer = repathInterval;
        return this;
    }

    private void Turn()
    {
        // With no destination yet the heading is zero, which fails the length test below, as a
        // look rotation needs a direction.
        var heading = (currentTargetPosition - Transform.Position)?.Flat ?? default;
        if (heading.LengthSquared() >= LeastTurnDistanceSquared)
            Transform.Rotation = Quaternion.Blend(Transform.Rotation, Quaternion.Look(heading), Clock.Delta * lookAtSpeed);
    }

    private void Repath(Vector3 prey)
    {
        // With the default values, prey 10 away is approached through a random point 2 to 4 from
        // it, prey 3.5 away directly.
        var destination = Vector3.Distance(Transform.Position, prey) > accurateDistance ? PointOnRing(prey) : prey;
        currentTargetPosition = destination;
        navMeshAgent.Destination = destination;
        navMeshAgent.IsStopped = false;
        repathTimer = 0;
    }

    private Vector3 PointOnRing(Vector3 center)
    {
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        var candidate = center + new Vector3(cos, 0, sin) * Chance.Range(minRandomRadius, maxRandomRadius);
        // If no point is found within reach of the candidate, the prey itself is the destination.
        return Navigation.NearestPoint(candidate, RingSampleReach) ?? center;
    }
}
