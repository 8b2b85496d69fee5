namespace Ravok.Content;

/// <summary>
/// A skeleton being posed. Only the channels that are touched end up in a clip. "Model space" is the space of the
/// skeleton's root, and takes no account of scale.
/// </summary>
public sealed class Pose(Skeleton skeleton)
{
    internal Vector3?[] Positions { get; } = new Vector3?[skeleton.Bones.Count];
    internal Quaternion?[] Rotations { get; } = new Quaternion?[skeleton.Bones.Count];
    internal Vector3?[] Scales { get; } = new Vector3?[skeleton.Bones.Count];

    /// <summary>Shifts a bone along its parent's axes.</summary>
    public Pose Move(string bone, Vector3 offset)
    {
        var index = skeleton.IndexOf(bone);
        Positions[index] = LocalPosition(index) + offset;
        return this;
    }

    public Pose Move(string bone, float x, float y, float z) => Move(bone, new Vector3(x, y, z));

    /// <summary>Turns a bone about its own axes, in degrees.</summary>
    public Pose Turn(string bone, Vector3 euler)
    {
        var index = skeleton.IndexOf(bone);
        Rotations[index] = LocalRotation(index) * Quaternion.FromEuler(euler);
        return this;
    }

    public Pose Turn(string bone, float x, float y = 0, float z = 0) => Turn(bone, new Vector3(x, y, z));

    public Pose Scale(string bone, float factor)
    {
        var index = skeleton.IndexOf(bone);
        Scales[index] = LocalScale(index) * factor;
        return this;
    }

    /// <summary>Where a bone lies in model space.</summary>
    public Vector3 PositionOf(string bone) => InModel(skeleton.IndexOf(bone)).Position;

    public Quaternion RotationOf(string bone) => InModel(skeleton.IndexOf(bone)).Rotation;

    /// <summary>Puts a bone at a point of model space.</summary>
    public Pose Place(string bone, Vector3 position)
    {
        var index = skeleton.IndexOf(bone);
        var parent = InModel(skeleton.Bones[index].Parent);
        Positions[index] = Quaternion.Conjugate(parent.Rotation) * (position - parent.Position);
        return this;
    }

    /// <summary>Gives a bone a rotation in model space.</summary>
    public Pose Orient(string bone, Quaternion rotation) => Orient(skeleton.IndexOf(bone), rotation);

    /// <summary>
    /// Two-bone IK: bends the parent and grandparent of <paramref name="end"/> so that it comes to a point of model
    /// space, or as near as it can, with the joint pointing in the direction <paramref name="bend"/>.
    /// </summary>
    /// <param name="restBend">Where the joint points in the rest pose. With it the limb also rolls, as on a hinge.</param>
    public Pose Reach(string end, Vector3 target, Vector3 bend, Vector3? restBend = null)
    {
        var tip = skeleton.IndexOf(end);
        var lower = skeleton.Bones[tip].Parent;
        var upper = skeleton.Bones[lower].Parent;
        var (upperLength, lowerLength) = (LocalPosition(lower).Length(), LocalPosition(tip).Length());
        var start = InModel(upper).Position;
        var along = (target - start).Normalized;
        var distance = Maths.Clamp(
            Vector3.Distance(start, target), MathF.Abs(upperLength - lowerLength) + 1e-3f, upperLength + lowerLength - 1e-4f);
        var toJoint = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var outward = bend.OnPlane(along).Normalized;
        var joint = along * toJoint + outward * MathF.Sqrt(MathF.Max(0, upperLength * upperLength - toJoint * toJoint));
        var hinge = Vector3.Cross(along, outward);
        Point(upper, lower, joint, hinge, restBend);
        Point(lower, tip, along * distance - joint, hinge, restBend);
        return this;
    }

    private Vector3 LocalPosition(int bone) => Positions[bone] ?? skeleton.Bones[bone].Position;
    private Quaternion LocalRotation(int bone) => Rotations[bone] ?? skeleton.Bones[bone].Rotation;
    private Vector3 LocalScale(int bone) => Scales[bone] ?? skeleton.Bones[bone].Scale;

    private Quaternion RestRotation(int bone) =>
        bone <= 0 ? Quaternion.Identity : RestRotation(skeleton.Bones[bone].Parent) * skeleton.Bones[bone].Rotation;

    private (Vector3 Position, Quaternion Rotation) InModel(int bone)
    {
        if (bone <= 0)
            return (Vector3.Zero, Quaternion.Identity);
        var parent = InModel(skeleton.Bones[bone].Parent);
        return (parent.Position + parent.Rotation * LocalPosition(bone), parent.Rotation * LocalRotation(bone));
    }

    private Pose Orient(int bone, Quaternion rotation)
    {
        Rotations[bone] = Quaternion.Conjugate(InModel(skeleton.Bones[bone].Parent).Rotation) * rotation;
        return this;
    }

    private void Point(int bone, int child, Vector3 direction, Vector3 hinge, Vector3? restBend)
    {
        var axis = LocalPosition(child);
        if (restBend is { } bend)
        {
            var ownHinge = Vector3.Cross(axis, Quaternion.Conjugate(RestRotation(bone)) * bend);
            Orient(bone, Quaternion.Look(direction, hinge) * Quaternion.Conjugate(Quaternion.Look(axis, ownHinge)));
            return;
        }
        var rotation = InModel(bone).Rotation;
        Orient(bone, Quaternion.Between(rotation * axis, direction) * rotation);
    }
}
