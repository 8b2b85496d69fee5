using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Platform;

/// <summary>Keeps a body, its transform and its twin in the solver in agreement.</summary>
internal sealed class SimulatedBody(RigidBody body)
{
    /// <summary>How far around its way a body looks for colliders, in case a contact turns it aside.</summary>
    private const float Lookout = 0.25f;

    /// <summary>
    /// Solver bodies whose touch has been reported; each stays until its contact with the twin is
    /// gone, so lasting contact is reported once.
    /// </summary>
    private readonly List<SolverBody> touching = [];
    private SolverBody? twin;

    /// <summary>From the transform to the centre of mass, where the twin stands, along the body's own axes.</summary>
    private Vector3 massOffset;

    /// <summary>
    /// The first two are the poses before and after the last step; the third is what the transform
    /// held when last read or written here.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) previous, current, shown;

    /// <summary>
    /// The next BeginStep builds a new twin from the body as it is by then, and touches still going
    /// on are reported again.
    /// </summary>
    public void Release()
    {
        if (twin != null)
            Simulation.World.Remove(twin);
        twin = null;
        touching.Clear();
    }

    public void BeginStep()
    {
        if (body.IsKinematic)
            return;
        twin ??= MakeTwin();
        FollowTransform(twin);
        previous = current;

        twin.AffectedByGravity = body.UsesGravity;
        if (body.Velocity != (Vector3)twin.Velocity)
            twin.Velocity = body.Velocity;
        if (body.AngularVelocity != (Vector3)twin.AngularVelocity)
            twin.AngularVelocity = body.AngularVelocity;

        var reach = body.Velocity.Length() * Clock.PhysicsDelta + Lookout;
        foreach (var collider in body.Colliders)
        {
            var around = Probe.Resting(collider.Bounds.Center, collider.Bounds.Extents.Length() + reach);
            // Want only lists what it is given, so the span from Near, which the next query
            // overwrites, stays good throughout the loop.
            foreach (var other in SpaceIndex.Near(around, Physics.LayersTouching(collider.SceneObject.Layer)))
                StandIns.Want(other);
        }
    }

    /// <summary>Call before any body's <see cref="EndStep"/>, while all still have the velocities that they met with.</summary>
    public void FindNewContacts(List<(Collider Striker, Contact Contact)> contacts)
    {
        if (twin?.Tag is not Collider own)
            return;
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (!HasContactWith(twin, touching[i]))
                touching.RemoveAt(i);
        }
        foreach (var arbiter in twin.Contacts)
        {
            var isFirst = arbiter.Body1 == twin;
            var other = isFirst ? arbiter.Body2 : arbiter.Body1;

            // Of two free bodies, the first reports for both.
            if ((!isFirst && other.MotionType == MotionType.Dynamic) || touching.Contains(other))
                continue;
            // An unpressed contact is not noted as touching, so a later step can still report it.
            if (!FindPressedPoint(arbiter.Handle.Data, out var pressed))
                continue;
            touching.Add(other);
            var struck = (Collider)other.Tag!;
            Vector3 normal = isFirst ? -pressed.Normal : pressed.Normal;
            // EndStep has not run, so these are velocities from before the step; falling at 3 on a
            // fixed floor whose normal points up gives 3.
            var closing = Vector3.Dot((struck.Body?.Velocity ?? default) - body.Velocity, normal);
            contacts.Add((own, new Contact(struck, arbiter.Body1.Position + pressed.RelativePosition1, normal, closing)));
        }
    }

    public void EndStep()
    {
        if (twin == null)
            return;
        (body.Velocity, body.AngularVelocity) = (twin.Velocity, twin.AngularVelocity);
        Quaternion rotation = twin.Orientation;
        // The twin stands at the centre of mass: at height 3 with an upward offset of 1 and no
        // rotation, the transform goes to 2.
        current = ((Vector3)twin.Position - rotation * massOffset, rotation);
        Place(current.Position, current.Rotation);
    }

    public void Show(float blend)
    {
        if (twin == null)
            return;
        FollowTransform(twin);
        if (previous != current)
            Place(Vector3.Blend(previous.Position, current.Position, blend),
                Quaternion.Blend(previous.Rotation, current.Rotation, blend));
    }

    private static bool HasContactWith(SolverBody twin, SolverBody other)
    {
        foreach (var arbiter in twin.Contacts)
        {
            if (arbiter.Body1 == other || arbiter.Body2 == other)
                return true;
        }
        return false;
    }

    // The solver also keeps points that are merely about to touch; only those that it pushed apart count.
    private static bool FindPressedPoint(in ContactData data, out ContactData.Contact pressed)
    {
        for (var i = 0; i < 4; i++)
        {
            pressed = i switch { 0 => data.Contact0, 1 => data.Contact1, 2 => data.Contact2, _ => data.Contact3 };
            if ((data.UsageMask & (ContactData.MaskContact0 << i)) != 0 && pressed.Impulse > 0)
                return true;
        }
        pressed = default;
        return false;
    }

    private SolverBody MakeTwin()
    {
        var (center, rotation) = (body.Bounds.Center, body.Transform.Rotation);
        massOffset = Quaternion.Conjugate(rotation) * (center - body.Transform.Position);
        previous = current = shown = (body.Transform.Position, rotation);

        var made = Simulation.World.CreateRigidBody();
        (made.Position, made.Orientation, made.Tag) = (center, rotation, body.Colliders.FirstOrDefault());
        foreach (var collider in body.Colliders.Where(collider => !collider.Solid.IsEmpty))
        {
            var shape = new SolverShape<RoundedBox>(collider, collider.Solid.RelativeTo(center, rotation));
            made.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        made.SetMassInertia(JSymmetricMatrix.Identity * body.Inertia, body.Mass);
        // A drag of 2 at a step of 0.02 gives 0.04, and the clamp keeps any drag within 0 to 1.
        made.Damping = (Maths.Clamp01(body.Drag * Clock.PhysicsDelta), Maths.Clamp01(body.SpinDrag * Clock.PhysicsDelta));
        (made.Friction, made.Restitution, made.EnableCcd) = (MathF.Max(body.Friction, 0), Maths.Clamp01(body.Bounciness), true);
        return made;
    }

    /// <summary>Takes over whatever part of the pose someone else has set.</summary>
    private void FollowTransform(SolverBody moved)
    {
        var (position, rotation) = (body.Transform.Position, body.Transform.Rotation);
        if ((position, rotation) == shown)
            return;
        // Position and rotation are taken singly: if only the position was set, the rotation on
        // the transform may be a blended one and must not replace the solver's.
        if (position != shown.Position)
            previous.Position = current.Position = position;
        if (rotation != shown.Rotation)
            previous.Rotation = current.Rotation = rotation;
        (moved.Position, moved.Orientation) = (current.Position + current.Rotation * massOffset, current.Rotation);
        shown = (position, rotation);
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        body.Transform.SetPose(position, rotation);
        // Read back, since FollowTransform compares exactly and would take any rounding in the
        // transform for a change from outside.
        shown = (body.Transform.Position, body.Transform.Rotation);
    }
}
