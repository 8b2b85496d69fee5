namespace Mervix;

/// <summary>Drives a transform by three curves over seconds. Playing captures the pose, and stopping restores it.</summary>
/// <typeparam name="T">The family, whose members share a registry.</typeparam>
public abstract class AutoMotionBase<T> : BroadcastableBase<AutoMotionBase<T>>
{
    public bool autoStart = true;
    public Transform? target;
    public Curve rangeX = Curve.Constant(0);
    public Curve rangeY = Curve.Constant(0);
    public Curve rangeZ = Curve.Constant(0);

    protected float timer;

    private float curvesMaxTimeLenght;
    private bool curvesAreClamped;

    public virtual bool IsPlaying { get; set; }
    public bool IsReferenceAvailable => target.Exists();

    /// <summary>For the actions, which run only while there is a target.</summary>
    protected Transform Driven => target!;

    public static float GetTimeLenght(Curve curve) => curve.Duration;
    public static bool CurveIsClamped(CurveWrap mode) => mode == CurveWrap.Clamp;

    /// <summary>Captures the pose anew even while playing, so a displaced pose then becomes the base.</summary>
    public override void Play(bool reset)
    {
        if (!IsReferenceAvailable)
            return;
        IsPlaying = true;
        BeforAction();
        Enabled = true;
        if (reset)
            timer = 0;
    }

    public override void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = Enabled = false;
        if (!IsReferenceAvailable)
            return;
        timer = 0;
        AfterAction();
    }

    public virtual void SetTarget(Transform? target) => this.target = target;

    protected override void OnReset() => target ??= Transform;

    protected override void OnFirstFrame()
    {
        Curve[] curves = [rangeX, rangeY, rangeZ];
        curvesMaxTimeLenght = curves.Max(GetTimeLenght);
        curvesAreClamped = curves.All(curve => CurveIsClamped(curve.PostWrap));
        Register();
        PlayOrRest(autoStart);
    }

    /// <summary>Captures the target's pose.</summary>
    protected abstract void BeforAction();

    /// <summary>Moves the target by one step.</summary>
    protected abstract void Action();

    /// <summary>Restores the captured pose.</summary>
    protected abstract void AfterAction();

    protected void Step()
    {
        RefreshDeltaTime();
        if (IsReferenceAvailable)
            Action();
    }

    /// <summary>Moves the timer on and reads the three curves there.</summary>
    protected Vector3 Advance()
    {
        timer += deltaTime;
        return new Vector3(rangeX.Evaluate(timer), rangeY.Evaluate(timer), rangeZ.Evaluate(timer));
    }

    protected void StopAtEnd()
    {
        if (curvesAreClamped && timer > curvesMaxTimeLenght)
            Stop();
    }
}
