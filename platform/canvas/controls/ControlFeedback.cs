namespace Platform;

/// <summary>Shows more of the state of the control on this object than a colour can, and gives its sounds their cues.</summary>
public sealed class ControlFeedback : Behaviour, IPointerEnterHandler, IPointerClickHandler
{
    private const float Rate = 26;

    /// <summary>Shrinks while the control is pressed.</summary>
    public Transform? face;

    public float pressedScale = 0.96f;

    /// <summary>Seen while the control is hovered, pressed or typed into.</summary>
    public Graphic[] highlights = [];

    /// <summary>Fades while the control is disabled.</summary>
    public CanvasGroup? content;

    public float disabledAlpha = 0.5f;
    public SceneEvent onHover = new();
    public SceneEvent onClick = new();

    /// <summary>The control was clicked while it was disabled.</summary>
    public SceneEvent onRefused = new();

    private float lit;

    private ControlState State => Get<Control>()?.State ?? ControlState.Normal;

    protected override void OnEnable() => Show(1);
    protected override void OnFirstFrame() => Show(1);
    protected override void OnLateFrame() => Show(Maths.Approach(Rate, Clock.UnscaledDelta));

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (Input.Mode == InputMode.Desk && pointer.Delta != default && State != ControlState.Disabled)
            onHover.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer) => (State == ControlState.Disabled ? onRefused : onClick).Invoke();

    private void Show(float blend)
    {
        var state = Get<Control>() is { IsInPlay: true } control ? control.State : ControlState.Normal;
        var isLit = state is ControlState.Hover or ControlState.Pressed || InputField.Focused?.SceneObject == SceneObject;
        lit = Maths.Blend(lit, isLit ? 1 : 0, blend);
        foreach (var highlight in highlights)
            highlight.Tint = Color.White.WithAlpha(lit);
        face?.LocalScale = Vector3.Blend(face.LocalScale, new Vector3(state == ControlState.Pressed ? pressedScale : 1), blend);
        content?.Alpha = Maths.Blend(content.Alpha, state == ControlState.Disabled ? disabledAlpha : 1, blend);
    }
}
