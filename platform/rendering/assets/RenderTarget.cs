namespace Platform;

/// <summary>A texture that cameras and image passes draw into. Its colours are premultiplied by their alpha.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    private const int MostSpare = 8;

    private static readonly List<RenderTarget> Spare = [];

    /// <summary>
    /// Holds what a camera shows, and not a step on the way there. Edges are smoothed as they are drawn into it.
    /// </summary>
    public bool IsPicture { get; internal set; }

    /// <summary>Stands for the window itself, which can be drawn into but not read.</summary>
    public bool IsWindow { get; internal init; }

    /// <summary>Lends a target with undefined content until <see cref="Release"/>.</summary>
    public static RenderTarget Temporary(int width, int height)
    {
        for (var i = Spare.Count - 1; i >= 0; i--)
        {
            var target = Spare[i];
            if (target.Width != Math.Max(width, 1) || target.Height != Math.Max(height, 1))
                continue;
            Spare.RemoveAt(i);
            return target;
        }
        return new RenderTarget(width, height);
    }

    public void Release()
    {
        Spare.Add(this);
        if (Spare.Count <= MostSpare)
            return;
        Spare[0].Destroy();
        Spare.RemoveAt(0);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Spare.Clear();
}
