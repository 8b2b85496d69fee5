namespace Mervix.Widgets;

/// <summary>The curves are an offset from the position at which the motion was played.</summary>
public abstract class AutoMoveBase : AutoMotionBase<AutoMoveBase>
{
    public Space space = Space.Self;

    private Vector3 initialPosition;

    protected override void BeforAction() => initialPosition = Driven.PositionIn(space);

    protected override void Action()
    {
        Driven.SetPositionIn(space, initialPosition + Advance());
        StopAtEnd();
    }

    protected override void AfterAction() => Driven.SetPositionIn(space, initialPosition);
}

public sealed class AutoMoveAlways : AutoMoveBase
{
    protected override void OnFrame() => Step();
}

/// <summary>Steps once for each camera that draws the renderer beside it.</summary>
public sealed class AutoMoveOnView : AutoMoveBase, IDrawListener
{
    public void OnAboutToDraw(Camera camera) => Step();
}
