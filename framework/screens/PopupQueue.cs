namespace Mervix;

/// <summary>Runs actions one after another, each only while no popup is open, so that no two open a popup at once.</summary>
public static class PopupQueue
{
    private const float ShortestDelay = 0.001f;

    private static readonly List<Command> commands = new(20);
    private static MonoPopupQueue? host;

    /// <summary>The delay is in scaled seconds, and counts while the action is next in line and no popup is open.</summary>
    public static void Add(float delay, Action callback)
    {
        host = host.OrNull() ?? Hosts.Create<MonoPopupQueue>(nameof(PopupQueue));
        commands.Add(new Command(delay, callback));
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => commands.Clear();

    private readonly record struct Command(float delay, Action func);

    private sealed class MonoPopupQueue : Behaviour
    {
        private float delayCounter;

        protected override void OnFrame()
        {
            if (commands is not [var next, ..] || GameManager.CurrentPopup != null)
                return;
            if (next.delay > ShortestDelay && (delayCounter += Clock.Delta) < next.delay)
                return;
            delayCounter = 0;
            commands.RemoveAt(0);
            next.func();
        }
    }
}
