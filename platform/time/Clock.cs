namespace Platform;

/// <summary>The scaled, unscaled and real-time clocks, in seconds. The host moves them, so they may be virtual.</summary>
public static class Clock
{
    /// <summary>The length of a physics step in scaled seconds.</summary>
    public const float PhysicsDelta = 0.02f;

    /// <summary>A longer frame counts as this long on the scaled and unscaled clocks.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly List<(double Due, TaskCompletionSource Source)> Delays = [];
    private static double unscaledTime;
    private static double physicsDebt;
    private static float frameDelta;
    private static DateTime startTime;
    private static TimeProvider? wallClock;

    public static float Time => (float)PreciseTime;
    public static float UnscaledTime => (float)unscaledTime;
    public static float RealTime => (float)PreciseRealTime;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>
    /// The real length of this frame, however long: for what measures frames. What moves by the frame takes the capped
    /// deltas, so that it does not leap after a hitch.
    /// </summary>
    public static float RealDelta { get; private set; }

    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far the frame stands between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => (float)(physicsDebt / PhysicsDelta);

    public static float TimeScale { get; set => field = value >= 0 && float.IsFinite(value) ? value : field; } = 1;

    /// <summary>The frames a second that the host paces to; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static DateTime UtcNow => wallClock?.GetUtcNow().UtcDateTime ?? startTime.AddSeconds(PreciseRealTime);

    internal static double PreciseTime { get; private set; }
    internal static double PreciseRealTime { get; private set; }

    /// <summary>A timer: completes on the main thread after so much real time.</summary>
    public static Task Delay(float seconds)
    {
        var source = new TaskCompletionSource();
        Delays.Add((PreciseRealTime + seconds, source));
        return source.Task;
    }

    /// <summary>For a routine that takes one value a frame: the share of so many scaled seconds that has passed.</summary>
    public static IEnumerable<float> Progress(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Delta;
            yield return MathF.Min(elapsed / seconds, 1);
        }
    }

    internal static void Start(RunSettings settings)
    {
        (wallClock, startTime) = (settings.WallClock, settings.VirtualStartTime);
        PreciseTime = PreciseRealTime = unscaledTime = physicsDebt = 0;
        frameDelta = UnscaledDelta = RealDelta = FrameCount = TargetFrameRate = 0;
        TimeScale = 1;
        Delays.Clear();
    }

    internal static void Advance(double elapsed)
    {
        elapsed = elapsed > 0 && double.IsFinite(elapsed) ? elapsed : 0;
        FrameCount++;
        PreciseRealTime += elapsed;
        RealDelta = (float)elapsed;
        UnscaledDelta = (float)Math.Min(elapsed, LongestFrame);
        frameDelta = UnscaledDelta * TimeScale;
        unscaledTime += UnscaledDelta;
        PreciseTime += frameDelta;
        physicsDebt += frameDelta;
    }

    internal static void Idle(double elapsed) => PreciseRealTime += elapsed;

    internal static bool TakePhysicsStep()
    {
        if (physicsDebt < PhysicsDelta)
            return false;
        physicsDebt -= PhysicsDelta;
        return true;
    }

    internal static void CompleteDelays()
    {
        for (int i = 0, count = Delays.Count; i < count; i++)
        {
            if (Delays[i].Due <= PreciseRealTime)
                Delays[i].Source.SetResult();
        }
        Delays.RemoveAll(static delay => delay.Source.Task.IsCompleted);
    }
}
