/*
 * Flips an on/off state when clicked while usable, shows it by activating a mark, and raises its
 * event after state and mark have changed.
 */
namespace Platform;

public sealed class Toggle : Control, IPointerClickHandler
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? onMark;

    public SceneEvent<bool> onValueChanged = new();

    [Copied] private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetSilently(value);
            onValueChanged.Invoke(value);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings the mark in line with the stored state without telling listeners, as nothing has
        // changed.
        SetSilently(isOn);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !isOn;
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        onMark?.SetActive(value);
    }
}
