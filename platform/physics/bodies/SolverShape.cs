using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Platform;

/// <summary>A collider, or one triangle of it, as the solver sees it: in the space of its solver body.</summary>
internal abstract class SolverShape(Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;
}

internal sealed class SolverShape<T>(Collider collider, T solid) : SolverShape(collider) where T : struct, ISolid
{
    public override void SupportMap(in JVector direction, out JVector result) => solid.SupportMap(direction, out result);
    public override void GetCenter(out JVector point) => solid.GetCenter(out point);
}
