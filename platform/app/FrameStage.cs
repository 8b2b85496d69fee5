namespace Platform;

/// <summary>The points at which the platform's systems take part in a frame, in the order in which they come.</summary>
public enum FrameStage
{
    Input,

    /// <summary>Once for each physics step, after the behaviours' step callbacks.</summary>
    PhysicsStep,

    /// <summary>After the frame's last physics step: bodies take their interpolated poses.</summary>
    AfterPhysics,

    /// <summary>After the frame callbacks, routines and continuations.</summary>
    Navigation,

    Timelines,
    Animation,

    /// <summary>After the late callbacks.</summary>
    Cameras,

    Effects,
    Canvas,
    Audio,
    Drawing,

    /// <summary>After the end-of-frame waits and destruction.</summary>
    Cleanup,

    /// <summary>Outside the frame: <see cref="Application.IsPaused"/> changed.</summary>
    PauseChanged,

    /// <summary>
    /// Outside the frame: the run is about to stop, and nothing has heard of it yet. The native side finishes here what
    /// it still owes the game, and what it has sent reaches the scene before the behaviours' quit.
    /// </summary>
    Quitting,

    /// <summary>Outside the frame: the run is over and its scene destroyed.</summary>
    Stopped,
}
