/// <summary>Fills an image at an even pace.</summary>
public sealed class UiImageFiller : Behaviour
{
    public Image? image;
    public bool playAtStart;

    /// <summary>In scaled seconds. A change also counts for a fill that is under way.</summary>
    public float duration = 1;

    public float startFillAmount;
    public float targetFillAmount = 1;

    private Routine? fillRoutine;

    protected override void OnReset()
    {
        image = Get<Image>();
        if (image is { FillMode: ImageFill.None })
            image.FillMode = ImageFill.Horizontal;
    }

    protected override void OnFirstFrame()
    {
        if (!playAtStart)
            return;
        // Comes before FillTo, because Fill takes its start from the image itself.
        image?.FillAmount = startFillAmount;
        FillTo(targetFillAmount);
    }

    public void FillTo(float target)
    {
        if (image == null)
            return;
        // Otherwise two fills would write to the image in the same frames.
        StopRoutine(fillRoutine);
        fillRoutine = StartRoutine(Fill(image, Maths.Clamp01(target)));
    }

    /// <summary>
    /// Fill divides by the field anew each frame, so going from 1 to 2 at half a second moves the
    /// progress from 0.5 to 0.25.
    /// </summary>
    public void SetDuration(float duration) => this.duration = duration;

    private IEnumerator<Wait> Fill(Image filled, float target)
    {
        var start = filled.FillAmount;
        // A duration of zero skips the loop, and with it the division, and the target is set at
        // once.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            filled.FillAmount = Maths.Blend(start, target, elapsed / duration);
            yield return Wait.Frame;
        }
        // Elapsed time rarely meets the duration exactly, so the end value is set outright.
        filled.FillAmount = target;
    }
}
