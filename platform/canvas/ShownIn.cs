namespace Platform;

/// <summary>Shows a part of a canvas only to a player who touches, or only to one with mouse and keys.</summary>
public sealed class ShownIn : Component
{
    public InputMode mode;

    internal bool IsHiding => IsInPlay && mode != Input.Mode;
}
