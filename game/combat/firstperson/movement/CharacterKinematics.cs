namespace Brannock.Kestavo;

/// <summary>Bends each arm, after the animator has posed it, so that its hand lies on its target.</summary>
public sealed class CharacterKinematics : Behaviour
{
    private const float kSqrEpsilon = 1e-8f;

    /// <summary>
    /// An arm whose elbow stands off its line by less than this, squared and as a share of its length, is straight.
    /// </summary>
    private const float StraightArm = 0.001f;

    public Animator characterAnimator = null!;
    public Transform armLeftTarget = null!;
    public float armLeftWeightPosition = 1;
    public float armLeftWeightRotation = 1;

    /// <summary>Upper arm, lower arm, hand.</summary>
    public Transform[] armLeftHierarchy = [];
    public Transform armRightTarget = null!;
    public float armRightWeightPosition = 1;
    public float armRightWeightRotation = 1;
    public Transform[] armRightHierarchy = [];

    /// <summary>A point that both elbows turn towards.</summary>
    public Transform? hint;
    public float weightHint;
    public bool maintainTargetPositionOffset;
    public bool maintainTargetRotationOffset;

    private float alphaLeft;
    private float alphaRight;

    private Vector3? HintPosition => hint.Exists() && weightHint > 0 ? hint.Position : null;

    protected override void OnFrame()
    {
        if (!characterAnimator.Exists())
            return;
        alphaLeft = characterAnimator.GetFloat(AHashes.AlphaIKHandLeft);
        alphaRight = characterAnimator.GetFloat(AHashes.AlphaIKHandRight);
    }

    protected override void OnLateFrame()
    {
        if (this.Lacks(characterAnimator))
            return;
        ComputeOnce(armLeftHierarchy, armLeftTarget, armLeftWeightPosition * alphaLeft, armLeftWeightRotation * alphaLeft);
        ComputeOnce(armRightHierarchy, armRightTarget, armRightWeightPosition * alphaRight, armRightWeightRotation * alphaRight);
    }

    /// <summary>The angle in degrees that faces side <paramref name="a"/>.</summary>
    private static float TriangleAngle(float a, float b, float c) =>
        MathF.Acos(Maths.Clamp((b * b + c * c - a * a) / (b * c) * 0.5f, -1, 1)) * Maths.ToDegrees;

    private void ComputeOnce(Transform[] hierarchy, Transform target, float weightPosition, float weightRotation)
    {
        var (root, elbow, hand) = (hierarchy[0], hierarchy[1], hierarchy[2]);
        var positionOffset = maintainTargetPositionOffset ? hand.Position - target.Position : Vector3.Zero;
        var rotationOffset =
            maintainTargetRotationOffset ? Quaternion.Inverse(target.Rotation) * hand.Rotation : Quaternion.Identity;
        var goal = Vector3.Blend(hand.Position, target.Position + positionOffset, weightPosition);
        var goalRotation = Quaternion.Lerp(hand.Rotation, target.Rotation * rotationOffset, Maths.Clamp01(weightRotation));

        BendElbow(root, elbow, hand, goal);
        root.Rotation = Quaternion.Between(hand.Position - root.Position, goal - root.Position) * root.Rotation;
        if (HintPosition is { } point)
            TurnElbowTowards(point, root, elbow, hand);
        hand.Rotation = goalRotation;
    }

    private void BendElbow(Transform root, Transform elbow, Transform hand, Vector3 goal)
    {
        var (upper, lower, toGoal) = (elbow.Position - root.Position, hand.Position - elbow.Position, goal - root.Position);
        var angleNow = TriangleAngle((upper + lower).Length(), upper.Length(), lower.Length());
        var angleWanted = TriangleAngle(toGoal.Length(), upper.Length(), lower.Length());

        // A straight arm spans no plane to bend in, so other directions are tried in turn.
        var axis = Vector3.Cross(upper, lower);
        if (axis.LengthSquared() < kSqrEpsilon && HintPosition is { } point)
            axis = Vector3.Cross(point - root.Position, lower);
        if (axis.LengthSquared() < kSqrEpsilon)
            axis = Vector3.Cross(toGoal, lower);
        if (axis.LengthSquared() < kSqrEpsilon)
            axis = Vector3.Up;
        elbow.Rotation = Quaternion.About(axis, angleNow - angleWanted) * elbow.Rotation;
    }

    private void TurnElbowTowards(Vector3 point, Transform root, Transform elbow, Transform hand)
    {
        var line = hand.Position - root.Position;
        var reach = Vector3.Distance(root.Position, elbow.Position) + Vector3.Distance(elbow.Position, hand.Position);
        var (elbowOffset, hintOffset) = ((elbow.Position - root.Position).OnPlane(line), (point - root.Position).OnPlane(line));
        if (line == Vector3.Zero || hintOffset == Vector3.Zero || elbowOffset.LengthSquared() <= StraightArm * reach * reach)
            return;

        // About the line itself, so that the hand stays put even when elbow and hint lie on opposite sides of it.
        var turn = Quaternion.About(line, Vector3.SignedAngle(elbowOffset, hintOffset, line));
        root.Rotation =
            Quaternion.Normalize(new Quaternion(new Vector3(turn.X, turn.Y, turn.Z) * weightHint, turn.W)) * root.Rotation;
    }
}
