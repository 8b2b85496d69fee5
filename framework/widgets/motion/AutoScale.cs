namespace Mervix.Widgets;

/// <summary>The curves are added to the local scale at which the motion was played.</summary>
public abstract class AutoScaleBase : AutoMotionBase<AutoScaleBase>
{
    /// <summary>Has no effect: a scale is always local.</summary>
    public Space space = Space.Self;

    private Vector3 initialScale;

    protected override void BeforAction() => initialScale = Driven.LocalScale;

    protected override void Action()
    {
        Driven.LocalScale = initialScale + Advance();
        StopAtEnd();
    }

    protected override void AfterAction() => Driven.LocalScale = initialScale;
}

public sealed class AutoScaleAlways : AutoScaleBase
{
    protected override void OnFrame()
    {
        if (IsPlaying)
            Step();
    }
}

/// <summary>Steps once for each camera that draws the renderer beside it.</summary>
public sealed class AutoScaleOnView : AutoScaleBase, IDrawListener
{
    public void OnAboutToDraw(Camera camera) => Step();
}
