namespace Mervix.Widgets;

/// <summary>Runs a colour source from time 0 to 1 into a target. Playing captures its colour, and stopping restores it.</summary>
/// <typeparam name="T">The kind of target. All animations of one kind share a registry.</typeparam>
public abstract class ColorAnimationBase<T> : BroadcastableBase<ColorAnimationBase<T>> where T : Component
{
    public bool autoStart = true;
    public AnimationMode animationMode;
    public CopyMode copyMode;
    public ColorRange color;

    /// <summary>Passes a second.</summary>
    public float speed = 1;

    public T? target;

    private float time;
    private float timeDirection = 1;
    private Color initialColor;

    public virtual bool IsPlaying { get; set; }
    public virtual T? Target => target;
    public virtual bool IsReferenceAvailable => target.Exists();

    /// <summary>Used only while <see cref="IsReferenceAvailable"/>.</summary>
    protected abstract Color TargetColor { get; set; }

    /// <summary>Without a reset it goes on from the time and in the direction that it had.</summary>
    public override void Play(bool reset)
    {
        if (!IsReferenceAvailable)
            return;
        IsPlaying = true;
        BeforeAnimate();
        Enabled = true;
        if (reset)
            (time, timeDirection) = (0, 1);
    }

    public override void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = Enabled = false;
        if (IsReferenceAvailable)
            AfterAnimate();
    }

    public virtual void SetTarget(T? target) => this.target = target;

    public virtual void Animating()
    {
        if (!IsReferenceAvailable)
            return;
        time = animationMode.Advance(time, speed * deltaTime, 1, ref timeDirection);
        SetColor();
    }

    protected override void OnReset() => target ??= Get<T>();

    protected override void OnFirstFrame()
    {
        if (IsReferenceAvailable)
            Register();
        PlayOrRest(autoStart);
    }

    protected virtual void BeforeAnimate() => initialColor = TargetColor;
    protected virtual void SetColor() => TargetColor = copyMode.Merge(color.Evaluate(time, 1), TargetColor);
    protected virtual void AfterAnimate() => TargetColor = initialColor;

    protected void Step()
    {
        RefreshDeltaTime();
        Animating();
    }
}
