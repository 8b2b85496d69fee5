/*
 * Picks an alpha by the cursor lock in each Tick and eases the canvas group towards it.
 */
namespace Brannock.Kestavo.Interface;

/// <summary>Dims a canvas while the cursor is free.</summary>
public sealed class CanvasAlpha : Element
{
    public CanvasGroup canvasGroup = null!;
    public float interpolationSpeed = 12;
    public float cursorUnlockedAlpha = 0.6f;

    protected override void Tick()
    {
        if (this.Lacks(canvasGroup))
            return;
        var goal = characterBehaviour.IsCursorLocked() ? 1 : cursorUnlockedAlpha;
        // Covers a share of the remaining gap: at 60 frames a second, 0.2 of it, so from 1 towards
        // 0.6 the first step gives 0.92.
        canvasGroup.Alpha = Maths.Blend(canvasGroup.Alpha, goal, Clock.Delta * interpolationSpeed);
    }
}
