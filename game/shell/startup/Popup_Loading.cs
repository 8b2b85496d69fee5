/*
 * Shows a progress bar that fills over the popup's own duration.
 */
using Mervix;

/// <summary>Covers everything until <see cref="Loading"/> takes it away.</summary>
public sealed class Popup_Loading : GameState
{
    public float loadingDuration = 2;
    public UiImageFiller progressbar = null!;

    public float LoadingDuration => loadingDuration;

    protected override void OnFirstFrame()
    {
        progressbar.duration = loadingDuration;
        UiShowHide.ShowAll(Transform, 0);
    }

    /// <summary>
    /// Later siblings are drawn on top, so moving last in each frame covers newcomers too.
    /// </summary>
    protected override void OnFrame() => Transform.SetAsLastSibling();

    /// <summary>
    /// Empty, so that going back cannot close it.
    /// </summary>
    public override void Back() { }
}
