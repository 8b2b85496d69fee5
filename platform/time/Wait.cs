namespace Platform;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private readonly double due;
    private readonly object? subject;
    private readonly Kind kind;

    private Wait(Kind kind, double due = 0, object? subject = null) => (this.kind, this.due, this.subject) = (kind, due, subject);

    private enum Kind { Frame, Scaled, Real, EndOfFrame, Condition, Routine }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal RoutineStage Stage => kind == Kind.EndOfFrame ? RoutineStage.EndOfFrame : RoutineStage.Frame;

    /// <summary>A wait for a condition or a routine that is already over costs no frame.</summary>
    internal bool IsAlreadyOver => kind is Kind.Condition or Kind.Routine && IsOver;

    internal bool IsOver => kind switch
    {
        Kind.Scaled => Clock.PreciseTime >= due,
        Kind.Real => Clock.PreciseRealTime >= due,
        Kind.Condition => ((Func<bool>)subject!)(),
        Kind.Routine => !((Routine)subject!).IsRunning,
        _ => true,
    };

    /// <summary>Scaled seconds from now; always at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Scaled, Clock.PreciseTime + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, Clock.PreciseRealTime + seconds);
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);
    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);
}

internal enum RoutineStage { Frame, EndOfFrame }
