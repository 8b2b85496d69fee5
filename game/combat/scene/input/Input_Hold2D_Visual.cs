/*
 * Reads the hold's time anew each frame, so the fill follows resets and pauses without listening
 * to any event.
 */
using Mervix;

namespace Ravok;

/// <summary>Fills an image as a hold goes on.</summary>
public sealed class Input_Hold2D_Visual : Behaviour
{
    public Input_Hold2D? holdInput;
    public Image visual = null!;

    protected override void OnReset() => (holdInput, visual) = (Get<Input_Hold2D>(), GetInChildren<Image>()!);

    protected override void OnFrame()
    {
        if (holdInput.Exists())
            visual.SetFillAmount(holdInput.HoldenTime, holdInput.HoldDuration);
    }
}
