namespace Platform;

/// <summary>Moves content behind a viewport by drag and wheel. Content that is too small rests at the top left.</summary>
public sealed class ScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float GlideRate = 9;
    private const float SpeedSmoothing = 20;
    private const float RestingGlide = 0.05f;

    /// <summary>A child of the viewport.</summary>
    public RectTransform content = null!;

    public RectTransform viewport = null!;
    public bool horizontal;
    public bool vertical = true;

    /// <summary>Canvas units to a notch of the wheel.</summary>
    public float wheelStep = 160;

    /// <summary>The way that the content still has to go after a fling or a turn of the wheel.</summary>
    private Vector2 glide;

    private Vector2 dragged;
    private bool isDragging;

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    public float HorizontalPosition
    {
        get => Slack.X > 0 ? Offset.X / Slack.X : 0;
        set => Offset = Offset with { X = value * Slack.X };
    }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float VerticalPosition
    {
        get => Slack.Y > 0 ? 1 - Offset.Y / Slack.Y : 1;
        set => Offset = Offset with { Y = (1 - value) * Slack.Y };
    }

    /// <summary>How much of the content is hidden to the left and above. Setting it stops a glide.</summary>
    public Vector2 Offset
    {
        get
        {
            var corner = content.LocalPosition.XY + new Vector2(content.Rect.XMin, content.Rect.YMax);
            return new Vector2(viewport.Rect.XMin - corner.X, corner.Y - viewport.Rect.YMax);
        }
        set
        {
            Layout.Rebuild(content);
            glide = default;
            MoveTo(value);
        }
    }

    /// <summary>By how much the content is larger than the viewport.</summary>
    public Vector2 Slack => Vector2.Max(content.Size - viewport.Size, default);

    private Vector2 Axes => new(horizontal ? 1 : 0, vertical ? 1 : 0);

    /// <summary>A routine that eases <see cref="HorizontalPosition"/> to a target over scaled seconds.</summary>
    public IEnumerator<Wait> EaseSideways(float target, float seconds)
    {
        var start = HorizontalPosition;
        foreach (var progress in Clock.Progress(seconds))
        {
            HorizontalPosition = Maths.Blend(start, target, Maths.Smooth(progress));
            yield return Wait.Frame;
        }
        HorizontalPosition = target;
    }

    protected override void OnDisable() => (glide, isDragging) = (default, false);

    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (isDragging && seconds > 0)
            glide = Vector2.Blend(glide, dragged / seconds / GlideRate, Maths.Approach(SpeedSmoothing, seconds));
        dragged = default;

        var step = isDragging ? default : glide.Length() < RestingGlide ? glide : glide * Maths.Approach(GlideRate, seconds);
        glide -= step;
        MoveTo(Offset + step);
    }

    public void OnBeginDrag(PointerEvent pointer) => (glide, isDragging) = (default, true);
    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        var moved = viewport.ScreenToLocal(pointer.Position, pointer.PressCamera)
            - viewport.ScreenToLocal(pointer.Position - pointer.Delta, pointer.PressCamera);
        var step = new Vector2(-moved.X, moved.Y);
        dragged += step;
        MoveTo(Offset + step);
    }

    // Most mice have one wheel, so it also moves a list that only runs sideways.
    public void OnScroll(PointerEvent pointer)
    {
        var notches = vertical
            ? new Vector2(pointer.Scroll.X, -pointer.Scroll.Y)
            : new Vector2(pointer.Scroll.X - pointer.Scroll.Y, 0);
        glide = Vector2.Clamp(Offset + glide + notches * wheelStep, default, Slack) - Offset;
    }

    private void MoveTo(Vector2 offset)
    {
        var step = (Vector2.Clamp(offset, default, Slack) - Offset) * Axes;
        if (step.LengthSquared() > 1e-6f)
            content.AnchoredPosition += new Vector2(-step.X, step.Y);
    }
}
