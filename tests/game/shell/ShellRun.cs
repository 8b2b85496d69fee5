using Mervix;
using Ravok.Content;

namespace Ravok.Tests;

/// <summary>A run of the whole game, with recorded services.</summary>
public abstract class ShellRun() : TestRun("Device", "Bridge", "Framework", "Game", "Content")
{
    protected RecordedServices Services { get; private set; } = null!;

    protected static T Front<T>() where T : GameState =>
        Assert.IsAssignableFrom<T>(GameManager.CurrentPopup ?? GameManager.CurrentState);

    protected static void Click(Component control)
    {
        RunUntil(() => control.Require<Control>().CanBeClicked, limit: 10);
        Gestures.Click(control);
        Step();
    }

    /// <summary>Starts again, and runs until the loader has finished.</summary>
    protected void Launch(string? scene = Modules.FirstScene)
    {
        Restart(scene);
        Services = RecordedServices.Install();
        Step(10);
    }

    /// <summary>Reaches the menu as a returning player whose last session ended with these changes.</summary>
    protected State_Main OpenMenu(Action? lastSession = null)
    {
        Launch();
        lastSession?.Invoke();
        Launch();
        RunUntil(() => GameManager.CurrentState is State_Main);
        RunFor(0.7f);
        Services.Calls.Clear();
        return Front<State_Main>();
    }
}
