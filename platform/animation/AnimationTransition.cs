namespace Platform;

/// <summary>A way into a state, taken when all that it asks for holds.</summary>
/// <param name="Fade">Seconds.</param>
/// <param name="Trigger">A trigger that must be set, and that taking the transition clears.</param>
/// <param name="ExitAt">How far the state must have played, from 0 to 1. A looping state offers it once a pass.</param>
public sealed record AnimationTransition(
    AnimationState Target, float Fade, Func<Animator, bool>? When = null, string? Trigger = null, float? ExitAt = null);
