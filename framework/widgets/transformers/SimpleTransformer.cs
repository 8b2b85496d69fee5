/*
 * Switches the object between two local poses by handing either one to
 * TransformerBase.StartTransform, which moves there from wherever the object is now. Return relies
 * on the pose stored in the first frame, so it must come after that.
 */
namespace Mervix.Widgets;

/// <summary>Moves between the local pose of its first frame and one other.</summary>
public sealed class SimpleTransformer : TransformerBase
{
    public Vector3 targetLocalPosition;

    /// <summary>Euler angles.</summary>
    public Vector3 targetLocalRotation;

    public Vector3 targetLocalScale = Vector3.One;
    /// <summary>
    /// Its length also sets how long the move takes.
    /// </summary>
    public Curve playCurve = DefaultCurve;
    public Curve returnCurve = DefaultCurve;

    private Vector3 initialLocalPosition;
    private Quaternion initialLocalRotation;
    private Vector3 initialLocalScale;

    protected override void OnFirstFrame()
    {
        // Puts the component to rest until Play or Return enables it.
        base.OnFirstFrame();
        (initialLocalPosition, initialLocalRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        initialLocalScale = Transform.LocalScale;
    }

    public void Play() =>
        StartTransform(targetLocalPosition, Quaternion.FromEuler(targetLocalRotation), targetLocalScale, Space.Self, playCurve);

    public void Return() =>
        StartTransform(initialLocalPosition, initialLocalRotation, initialLocalScale, Space.Self, returnCurve);
}
