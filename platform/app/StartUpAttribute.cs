namespace Platform;

public enum StartUpPhase
{
    /// <summary>A class puts its own static state back to its starting values, and touches no other class's.</summary>
    Reset,

    /// <summary>Systems join the frame; content and devices register what they offer. Nothing is loaded or created yet.</summary>
    Register,

    BeforeSplash,
    AfterModules,
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>Marks a static method without parameters, in a class that is not generic, to be run at every start.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartUpAttribute(StartUpPhase phase) : Attribute
{
    public StartUpPhase Phase { get; } = phase;
}
