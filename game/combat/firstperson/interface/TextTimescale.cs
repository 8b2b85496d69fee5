/*
 * Shows the clock's time scale, building a new string only when it has changed.
 */
namespace Brannock.Kestavo.Interface;

public sealed class TextTimescale : ElementText
{
    /// <summary>
    /// Null until the first tick, which therefore always writes.
    /// </summary>
    private float? shownScale;

    protected override void Tick()
    {
        if (shownScale == Clock.TimeScale)
            return;
        shownScale = Clock.TimeScale;
        textMesh.Value = $"Timescale : {shownScale}";
    }
}
