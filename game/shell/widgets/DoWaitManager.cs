using Mervix;

namespace Ravok;

/// <summary>Runs delayed actions on an object that outlives scenes.</summary>
public sealed class DoWaitManager : Behaviour
{
    private static DoWaitManager? _instance;

    public static DoWaitManager Instance => _instance = _instance.OrNull() ?? Hosts.Create<DoWaitManager>("[DoWaitManager]");

    /// <summary>Without a delay the action runs at once.</summary>
    public void Run(float delay, Action action)
    {
        if (delay > 0)
            CallLater(action, delay);
        else
            action();
    }
}
