using System.Globalization;
using Ravok.Device;

namespace Ravok.Tests;

/// <summary>The bridge on the desktop SDK, with a note of every call that crosses the wire.</summary>
public abstract class BridgeRun(params string[] layers) : TestRun(["Device", "Bridge", "Framework", .. layers, "Content"])
{
    private readonly List<string> calls = [];

    protected List<string> Calls
    {
        get
        {
            lock (calls)
                return [.. calls];
        }
    }

    protected override void Register()
    {
        JavaBridge.Calling += (_, method, arguments) =>
        {
            var texts = arguments.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture));
            lock (calls)
                calls.Add($"{method}({string.Join(", ", texts)})");
        };
    }

    /// <summary>Long enough for a request to be answered.</summary>
    protected static void Settle() => Step(3);

    /// <summary>Sends answers from another thread, all in one frame.</summary>
    protected static void Answer(string method, params string?[] texts)
    {
        var sender = new Thread(() => Array.ForEach(texts, text => JavaBridge.Send("Corvane", method, text)));
        sender.Start();
        sender.Join();
        Settle();
    }

    protected static void Choose(bool accepted)
    {
        Assert.Single(Scene.FindAll<ChoiceCard>()).Choose(accepted);
        Settle();
    }
}
