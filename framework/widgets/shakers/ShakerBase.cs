namespace Mervix.Widgets;

/// <summary>
/// Shakes a transform for some unscaled seconds, fading over the last one, and then puts it back. Rests disabled.
/// </summary>
public abstract class ShakerBase : Behaviour
{
    private static readonly List<ShakerBase> all = new(8);

    public Transform? target;
    public Mode mode = Mode.Sinus;
    public float speed = 8;

    /// <summary>The largest offset on each axis.</summary>
    public Vector3 scaleRange;

    private float timeOffset;
    private float shakeTime;
    private Vector3 initialScale;

    public enum Mode { Sinus, Perlin }

    /// <summary>The clock of the oscillation, which follows scaled time.</summary>
    public float Timer => (Clock.Time + timeOffset) * speed;

    public bool IsReferenceAvailable => target.Exists();

    protected float Strength => MathF.Min(shakeTime, 1);

    /// <summary>One value from -1 to 1 for all axes, faded by the strength.</summary>
    protected float Swing => (mode == Mode.Sinus ? MathF.Sin(5 * Timer) : PerlinNoise(Timer, Timer)) * Strength;

    protected override void OnReset() => target ??= Transform;

    protected override void OnFirstFrame()
    {
        if (!all.Contains(this))
            all.Add(this);
        Enabled = false;
        timeOffset = Chance.Value * 100;
    }

    protected override void OnFrame()
    {
        if (shakeTime < 0)
            return;
        shakeTime -= Clock.UnscaledDelta;
        if (shakeTime > 0)
        {
            Shaking();
            return;
        }
        AfterShake();
        Enabled = false;
    }

    protected override void OnDestroy() => all.Remove(this);

    public static void ShakeAll(float seconds) => all.ForEach(shaker => shaker.Shake(seconds));

    public static void ShakeAll(float seconds, string tag) =>
        all.FindAll(shaker => shaker.SceneObject.Tag == tag).ForEach(shaker => shaker.Shake(seconds));

    public static float PerlinNoise(float x, float y) => 2 * Noise.Perlin(x, y) - 1;

    public static Vector3 RandomBySinus(float time, Vector3 range) => range * Vector3.Sin(new Vector3(4.5f, 5, 5.5f) * time);

    public static Vector3 RandomByPerlin(float time, Vector3 range) =>
        range * new Vector3(PerlinNoise(time + 1, time), PerlinNoise(time + 2, time), PerlinNoise(time + 3, time));

    /// <summary>During a shake it only replaces the time that is left.</summary>
    public void Shake(float seconds)
    {
        Enabled = true;
        if (shakeTime < float.Epsilon)
            BeforeShake();
        shakeTime = seconds;
    }

    protected virtual void BeforeShake()
    {
        if (target.Exists())
            initialScale = target.LocalScale;
    }

    protected virtual void Shaking()
    {
        if (target.Exists() && scaleRange.Any())
            target.LocalScale = initialScale + scaleRange * Swing;
    }

    protected virtual void AfterShake()
    {
        if (target.Exists() && scaleRange.Any())
            target.LocalScale = initialScale;
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => all.Clear();
}
