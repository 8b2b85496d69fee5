namespace Brannock.Kestavo.Interface;

/// <summary>Shows how many of something are left, turning to a warning colour as they run out.</summary>
public abstract class ElementCounter : ElementText
{
    public bool updateColor = true;

    /// <summary>A factor on the share that is left: at 1.5 the text stays white down to two thirds.</summary>
    public float emptySpeed = 1.5f;
    public Color emptyColor = Color.Red;

    protected abstract (int Current, int Total) Count { get; }
    protected virtual bool ShowsZero => false;

    protected override void Tick()
    {
        var (current, total) = Count;
        if (current > 0 || ShowsZero)
            Show(current);
        else
            textMesh.Value = "";

        if (updateColor)
            textMesh.Color = Color.Blend(emptyColor, Color.White, emptySpeed * current / Math.Max(total, 1));
    }
}
