/*
 * Ties a thumb to a scroll view in both directions, holding no position of its own. Each late
 * frame the thumb's anchors are set from the view, and a press or drag writes a new position to
 * the view, which the thumb then follows.
 */
namespace Platform;

/// <summary>Shows where a scroll view stands with a thumb that fills a part of this rectangle, and can be dragged.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float SmallestThumb = 0.08f;

    public ScrollView view = null!;
    public RectTransform thumb = null!;

    /// <summary>Keeps the thumb when there is nothing to scroll.</summary>
    public bool alwaysShown;

    private float grip;

    public bool DragsAtOnce => true;

    private int Axis => view.vertical ? 1 : 0;
    /// <summary>
    /// A viewport of 300 over content of 1200 gives a thumb of 0.25. The lower bound of 1 on the
    /// content avoids a division by zero.
    /// </summary>
    private float Length => Maths.Clamp(view.viewport.Size[Axis] / MathF.Max(view.content.Size[Axis], 1), SmallestThumb, 1);
    private float Start => (view.vertical ? view.VerticalPosition : view.HorizontalPosition) * (1 - Length);

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        thumb.SceneObject.SetActive(alwaysShown || Length < 1);
        thumb.AnchorMin = Vector2.Zero.WithElement(Axis, Start);
        thumb.AnchorMax = Vector2.One.WithElement(Axis, Start + Length);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var onThumb = ShareAt(pointer) - Start;
        // Remembers where the thumb was gripped so that it does not jump. A press beside it grips
        // its middle, which centres it on the pointer.
        grip = onThumb >= 0 && onThumb <= Length ? onThumb : Length / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Undoes Start: with a length of 0.25, a thumb that begins at 0.375 means position 0.5.
        var position = Maths.InverseBlend(0, 1 - Length, ShareAt(pointer) - grip);
        if (view.vertical)
            view.VerticalPosition = position;
        else
            view.HorizontalPosition = position;
    }

    private float ShareAt(PointerEvent pointer)
    {
        var track = this.RectTransform;
        return ((track.ScreenToLocal(pointer.Position, pointer.PressCamera) - track.Rect.Min) / track.Size)[Axis];
    }
}
