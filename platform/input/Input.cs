namespace Platform;

/// <summary>Takes the host's events, and tells the host what the game wants of the pointer and the keyboard.</summary>
public static partial class Input
{
    private static readonly Queue<InputEvent> Events = [];

    /// <summary>While true the host hides the pointer and reports only its movement.</summary>
    public static bool IsPointerCaptured { get; private set; }

    /// <summary>While true the host reports typed text.</summary>
    public static bool WantsText { get; private set; }

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => Events.Enqueue(inputEvent);
}
