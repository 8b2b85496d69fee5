namespace Ravok.Content;

/// <summary>
/// The proportions of a kind. All share the legs and spine of a body 1.8 m tall, so that one set of stances fits them,
/// and are then scaled as a whole. At rest the body stands straight with its arms hanging, palms to the back.
/// </summary>
/// <param name="Shoulders">A factor on the width of the chest.</param>
/// <param name="Bulk">A factor on the thickness of limbs and waist.</param>
/// <param name="ArmLength">From shoulder to wrist, in metres.</param>
internal sealed record Physique(
    float Scale = 1, float Shoulders = 1, float Bulk = 1, float HeadSize = 1.12f, float ArmLength = 0.58f)
{
    public const string ShadowBone = "Shadow";
    public const string PoolBone = "Pool";
    public const float HipHeight = 0.94f;
    public const float KneeHeight = 0.51f;
    public const float AnkleHeight = 0.08f;
    public const float ShoulderHeight = 1.415f;
    public const float LegLength = HipHeight - AnkleHeight;

    /// <summary>From the ankle to the ball of the foot, about which the heel lifts.</summary>
    public static readonly Vector3 ToBall = new(0, -AnkleHeight, 0.14f);

    /// <summary>Metres by which the back rises behind the head and pushes it forward.</summary>
    public float Hump { get; init; }

    /// <summary>Where a joint lies at rest.</summary>
    public Vector3 this[Joint joint] => Layout(joint).Position;

    /// <summary>Adds the bone objects, and answers with them in the order of <see cref="Joint"/>.</summary>
    public Transform[] AddBones(SceneObject body)
    {
        var joints = Enum.GetValues<Joint>();
        var bones = new Transform[joints.Length];
        foreach (var joint in joints)
        {
            var (parent, position) = Layout(joint);
            var bone = (parent is { } above ? bones[(int)above].SceneObject : body).AddChild(joint.ToString()).Transform;
            bone.LocalPosition = position - (parent == null ? default : this[parent.Value]);
            bones[(int)joint] = bone;
        }
        body.AddChild(ShadowBone).AddChild(PoolBone).SetActive(false);
        return bones;
    }

    private (Joint? Parent, Vector3 Position) Layout(Joint joint)
    {
        var side = joint >= Joint.ArmR ? Side.Right : Side.Left;
        var shoulder = side.Of(0.178f * Shoulders, ShoulderHeight, 0);
        var hip = side.Of(0.06f + 0.035f * Bulk, HipHeight, 0);
        return joint switch
        {
            Joint.Hips => (null, new(0, HipHeight, 0)),
            Joint.Spine => (Joint.Hips, new(0, 1.06f, -0.01f)),
            Joint.Chest => (Joint.Spine, new(0, 1.24f, -0.01f)),
            Joint.Neck => (Joint.Chest, new(0, 1.48f, Hump - 0.01f)),
            Joint.Head => (Joint.Neck, new(0, 1.585f, 0.01f + Hump)),
            Joint.Jaw => (Joint.Head, this[Joint.Head] + new Vector3(0, 0.035f, 0.005f) * HeadSize),
            Joint.Eyes => (Joint.Head, this[Joint.Head] + Vector3.Up * 0.1f * HeadSize),
            Joint.ArmL or Joint.ArmR => (Joint.Chest, shoulder),
            Joint.ForearmL or Joint.ForearmR => (side.Arm, shoulder + Vector3.Down * ArmLength / 2),
            Joint.HandL or Joint.HandR => (side.Forearm, shoulder + Vector3.Down * ArmLength),
            Joint.ThighL or Joint.ThighR => (Joint.Hips, hip),
            Joint.ShinL or Joint.ShinR => (side.Thigh, hip with { Y = KneeHeight }),
            _ => (side.Shin, hip with { Y = AnkleHeight }),
        };
    }
}
