namespace Platform;

public enum ControlState { Normal, Hover, Pressed, Disabled }

/// <summary>
/// Something that the player operates with a pointer, and that shows whether it is hovered, pressed or disabled.
/// </summary>
public abstract class Control : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float FadeRate = 24;

    /// <summary>Takes the colour of the state.</summary>
    public Graphic? target;

    public ControlColors colors = new();

    private bool isHovered;
    private int presses;

    [field: Copied] public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and under no canvas group that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node != null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { IsInPlay: true, Interactable: false })
                    return false;
            }
            return Interactable && IsInPlay;
        }
    }

    /// <summary>Usable, on the screen, and with nothing in the way of a click on its middle.</summary>
    public bool CanBeClicked =>
        IsUsable && Handlers.Find<Control>(EventSystem.Pick(this.RectTransform.ScreenCenter()).Target) == SceneObject;

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : presses > 0 ? ControlState.Pressed
        : isHovered ? ControlState.Hover
        : ControlState.Normal;

    protected override void OnReset() => target = Get<Graphic>();
    protected override void OnEnable() => target?.Tint = colors[State];
    protected override void OnDisable() => (isHovered, presses) = (false, 0);

    protected override void OnLateFrame() =>
        target?.Tint = Color.Blend(target.Tint, colors[State], Maths.Approach(FadeRate, Clock.UnscaledDelta));

    public virtual void OnPointerDown(PointerEvent pointer) => presses++;
    public virtual void OnPointerUp(PointerEvent pointer) => presses = Math.Max(0, presses - 1);
    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;
    public void OnPointerExit(PointerEvent pointer) => isHovered = false;
}
