namespace Platform;

public enum InputEventKind { KeyDown, KeyUp, Text, MouseMove, Wheel, TouchDown, TouchMove, TouchUp }

/// <summary>One thing that the player did, as the host hands it over. Points are pixels from the bottom left.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    public Key Key { get; init; }

    /// <summary>A key-down that comes from holding the key.</summary>
    public bool IsRepeat { get; init; }

    /// <summary>A mouse button's press counts the quick presses on one spot that it ends: 2 is a double click's second.</summary>
    public int Clicks { get; init; } = 1;

    public Vector2 Position { get; init; }

    /// <summary>The mouse's movement with y up, or the wheel's notches with y away from the player.</summary>
    public Vector2 Delta { get; init; }

    public long Finger { get; init; }
    public string? Text { get; init; }

    public static InputEvent Down(Key key) => new(InputEventKind.KeyDown) { Key = key };
    public static InputEvent Up(Key key) => new(InputEventKind.KeyUp) { Key = key };
    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };
    public static InputEvent MouseMove(Vector2 position, Vector2 delta) =>
        new(InputEventKind.MouseMove) { Position = position, Delta = delta };
    public static InputEvent Wheel(float notches) => new(InputEventKind.Wheel) { Delta = new Vector2(0, notches) };
    public static InputEvent Touch(InputEventKind kind, long finger, Vector2 position) =>
        new(kind) { Finger = finger, Position = position };
}
