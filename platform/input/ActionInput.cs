namespace Platform;

/// <summary>A set of actions that listen while the component runs. Switching it off cancels those under way.</summary>
public sealed class ActionInput : Behaviour
{
    public List<InputAction> actions = [];

    protected override void OnEnable() => actions.ForEach(action => action.Enable());
    protected override void OnDisable() => actions.ForEach(action => action.Disable());

    public InputAction Add(string name, params Key[] keys) => Add(new InputAction { name = name, keys = keys });

    /// <summary>Adds an action with a 2D value. Its keys push it straight up.</summary>
    public InputAction AddVector(string name, PointerAxis axis, params Key[] keys) =>
        Add(new InputAction { name = name, isVector = true, axis = axis, keys = keys });

    private InputAction Add(InputAction action)
    {
        actions.Add(action);
        if (IsInPlay)
            action.Enable();
        return action;
    }
}
