namespace Mervix;

/// <summary>Sizes a bar inside an anchor rectangle, and hides it when it would be too short.</summary>
public sealed class UIProgressBar : Base
{
    public RectTransform anchor = null!;
    public RectTransform bar = null!;

    /// <summary>Across the bar's axis, what is taken off its full length; along it, the shortest length that shows.</summary>
    public Vector2 barBound = new(5);

    public float value = 0.5f;

    /// <summary>On, the bar grows in width; off, in height.</summary>
    public bool isVertical;

    public float Value
    {
        get => value;
        set
        {
            this.value = Maths.Clamp01(value);
            var axis = isVertical ? 0 : 1;
            var length = (anchor.Size[axis] - barBound[1 - axis]) * this.value;
            var shows = length > barBound[axis];
            bar.SceneObject.SetActive(shows);
            if (shows)
                bar.SizeDelta = bar.SizeDelta.WithElement(axis, length);
        }
    }
}
