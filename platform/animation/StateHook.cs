namespace Platform;

/// <summary>Code attached to a state of an animation controller.</summary>
public abstract class StateHook
{
    /// <summary>Called in the animation step in which the state starts to play.</summary>
    public abstract void OnEnter(Animator animator);
}
