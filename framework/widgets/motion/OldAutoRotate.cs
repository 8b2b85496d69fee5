using Mervix.Widgets;

namespace Qel.Mono;

/// <summary>Turns its own object at a steady speed.</summary>
public abstract class OldAutoRotateBase : Behaviour
{
    public Space space = Space.Self;

    /// <summary>Degrees a scaled second about each axis.</summary>
    public Vector3 rotation;

    protected void Step() => Transform.RotateIn(space, rotation * Clock.Delta);
}

public sealed class OldAutoRotateAlways : OldAutoRotateBase
{
    protected override void OnFrame() => Step();
}

/// <summary>Steps once for each camera that draws the renderer beside it.</summary>
public sealed class OldAutoRotateOnView : OldAutoRotateBase, IDrawListener
{
    public void OnAboutToDraw(Camera camera) => Step();
}
