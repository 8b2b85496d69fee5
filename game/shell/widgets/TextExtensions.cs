using Mervix.Localization;

namespace Ravok;

public static class TextExtensions
{
    /// <param name="duration">0 sets the number at once, and less than 0 keeps the counter's own duration.</param>
    public static void SetSlidingNumber(this LocalText text, float value, float duration)
    {
        var counter = text.Get<UiTextNumberCounter>()
            ?? text.SceneObject.Add<UiTextNumberCounter>(added => added.textVisual = text);
        if (duration == 0)
            counter.SetNumberImmediate(value);
        else
            counter.SetNumber(value, duration > 0 ? duration : counter.duration);
    }
}
