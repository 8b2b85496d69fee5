namespace Mervix.Widgets;

/// <summary>The curves are Euler angles or, when additive, degrees a second. An additive turn stays when it is stopped.</summary>
public abstract class AutoRotateBase : AutoMotionBase<AutoRotateBase>
{
    private const float FullTurn = 360;

    public Space space = Space.Self;
    public bool additive;

    private Quaternion initialRotation;

    protected AutoRotateBase() => rangeX = rangeY = rangeZ = Curve.Linear(0, 0, 1, FullTurn);

    protected override void BeforAction() => initialRotation = Driven.RotationIn(space);

    protected override void Action()
    {
        var angles = Advance();
        if (additive)
            Driven.RotateIn(space, angles * deltaTime);
        else
            Driven.SetRotationIn(space, Quaternion.FromEuler(angles));
        StopAtEnd();
    }

    protected override void AfterAction()
    {
        if (!additive)
            Driven.SetRotationIn(space, initialRotation);
    }
}

public sealed class AutoRotateAlways : AutoRotateBase
{
    protected override void OnFrame() => Step();
}

/// <summary>Steps once for each camera that draws the renderer beside it.</summary>
public sealed class AutoRotateOnView : AutoRotateBase, IDrawListener
{
    public void OnAboutToDraw(Camera camera) => Step();
}
