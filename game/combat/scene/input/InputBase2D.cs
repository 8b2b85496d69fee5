namespace Ravok;

/// <summary>A touch interaction on a sprite with a flat collider.</summary>
public abstract class InputBase2D : Behaviour
{
    public bool isEnableOnStart = true;

    public bool IsEnable { get; private set; } = true;

    public virtual void SetEnable(bool value) => IsEnable = value;

    protected override void OnFirstFrame() => SetEnable(isEnableOnStart);
}
