namespace Platform;

/// <summary>The factors on the colour of a control's graphic in each state.</summary>
public sealed class ControlColors
{
    public Color normal = Color.White;
    public Color hover = new(1.15f, 1.15f, 1.15f);
    public Color pressed = new(0.8f, 0.8f, 0.8f);
    public Color disabled = new(0.6f, 0.6f, 0.6f, 0.5f);

    public Color this[ControlState state] => state switch
    {
        ControlState.Hover => hover,
        ControlState.Pressed => pressed,
        ControlState.Disabled => disabled,
        _ => normal,
    };
}
