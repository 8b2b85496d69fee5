namespace Mervix.Widgets;

/// <summary>
/// Offsets a canvas element's anchored position. Unlike the other motions it holds its end until it is stopped.
/// </summary>
public sealed class UiAutoMove : AutoMotionBase<UiAutoMove>
{
    private Vector2 initialPosition;

    protected override void OnFrame() => Step();
    protected override void BeforAction() => initialPosition = Driven.RectTransform.AnchoredPosition;
    protected override void Action() => Driven.RectTransform.AnchoredPosition = initialPosition + Advance().XY;
    protected override void AfterAction() => Driven.RectTransform.AnchoredPosition = initialPosition;
}
