namespace Mervix.Widgets;

/// <summary>The curves are Euler angles or, when additive, degrees a second. An additive turn stays when it is stopped.</summary>
public abstract class AutoRotateBase : AutoMotionBase<AutoRotateBase>
{
    private const float FullTurn = 360;

    public Space space = Space.Self;
    public bool additive;

    private Quaternion initialRotation;

    protected AutoRotateBase() => rangeX = rangeY = rangeZ = Curve.Linear(0, 0, 1, FullTurn);

    protected override void BeforAction() => initialRotation = space == Space.Self ? Driven.LocalRotation : Driven.Rotation;

    protected override void Action()
    {
        var angles = Advance();
        if (!additive)
            Turn(Quaternion.FromEuler(angles));
        else if (space == Space.Self)
            Driven.Rotate(angles * deltaTime);
        else
            Turn(Quaternion.FromEuler(angles * deltaTime) * Driven.Rotation);
        StopAtEnd();
    }

    protected override void AfterAction()
    {
        if (!additive)
            Turn(initialRotation);
    }

    private void Turn(Quaternion rotation)
    {
        if (space == Space.Self)
            Driven.LocalRotation = rotation;
        else
            Driven.Rotation = rotation;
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
