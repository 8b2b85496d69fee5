namespace Ravok.Desktop;

/// <summary>
/// Decides how finely the scene is drawn: finer than the window on a graphics card, coarser when frames run long.
/// </summary>
public sealed class Quality(string rendererName)
{
    private const float SlowFrame = 1 / 28f;
    private const float QuickFrame = 1 / 52f;
    private const int FramesJudged = 45;

    private static readonly float[] Steps = [1, 0.85f, 0.72f, 0.6f];

    private readonly double[] frames = new double[FramesJudged];
    private int framesSeen;
    private int step;

    public bool IsSoftware { get; } = new[] { "llvmpipe", "softpipe", "software", "basic render" }
        .Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase));

    public int ShadowMapSize => IsSoftware ? 2048 : 4096;

    public float ResolutionScale
    {
        get
        {
            var (budget, finest) = IsSoftware ? (1280f * 720, 1) : (2880f * 1620, 1.5f);
            return MathF.Min(MathF.Sqrt(budget / (Screen.Width * Screen.Height)), finest) * Steps[step] * Wish;
        }
    }

    private static float Wish => Maths.Blend(Steps[^1], 1, PictureSettings.Level / (float)PictureSettings.HighestLevel);

    /// <summary>Takes note of a frame's length. The median decides, so that a level's loading changes nothing.</summary>
    public void Observe(double seconds)
    {
        frames[framesSeen++] = seconds;
        if (framesSeen < FramesJudged)
            return;
        framesSeen = 0;
        Array.Sort(frames);
        var median = frames[FramesJudged / 2];
        step = Math.Clamp(step + (median > SlowFrame ? 1 : median < QuickFrame ? -1 : 0), 0, Steps.Length - 1);
    }
}
