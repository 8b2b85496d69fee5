namespace Platform;

public enum InputPhase { Started, Performed, Canceled }

/// <summary>What an action tells its handlers. A press is started and then performed; its release is canceled.</summary>
public readonly record struct InputContext(InputPhase Phase, Vector2 Value = default, bool IsVector = false)
{
    /// <summary>The value as one number: 1 for a held button, 0 once it is let go.</summary>
    public float Amount => Value.Length();
}
