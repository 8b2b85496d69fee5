/*
 * Keeps a number between min and max and shows it through the anchors of a fill and a handle. A
 * press or drag turns the pointer's place on the track into a Share, which goes through Value and
 * so raises onValueChanged, while SetSilently changes the number and the display without the
 * event.
 */
namespace Platform;

/// <summary>A horizontal slider. Its fill and its handle are anchored along the width of their parents.</summary>
public sealed class Slider : Control, IDragHandler
{
    public RectTransform? fill;
    public RectTransform? handle;
    public float min;
    public float max = 1;
    public SceneEvent<float> onValueChanged = new();

    [Copied] private float value;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            // Compared after clamping, so pushing past an end that is already reached raises
            // nothing.
            if (this.value != before)
                onValueChanged.Invoke(this.value);
        }
    }

    /// <summary>The value's share of the range.</summary>
    public float Share { get => Maths.InverseBlend(min, max, value); set => Value = Maths.Blend(min, max, value); }

    public bool DragsAtOnce => true;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Repeated each frame because min and max are plain fields, and changing them moves the
        // share.
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        // The anchors are shares of the parent, so the pointer has to be measured against that
        // same rectangle. On a track from -100 to 100, a pointer at 50 gives 0.75.
        var track = (handle ?? fill)?.Parent as RectTransform ?? this.RectTransform;
        Share =
            Maths.InverseBlend(track.Rect.XMin, track.Rect.XMax, track.ScreenToLocal(pointer.Position, pointer.PressCamera).X);
    }

    public void SetSilently(float newValue)
    {
        value = Maths.Clamp(newValue, min, max);
        Show();
    }

    private void Show()
    {
        fill?.AnchorMax = fill.AnchorMax with { X = Share };
        handle?.AnchorMin = handle.AnchorMin with { X = Share };
        handle?.AnchorMax = handle.AnchorMax with { X = Share };
    }
}
