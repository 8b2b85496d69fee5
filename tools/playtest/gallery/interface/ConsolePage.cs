/*
 * Drives the engine's in-game console by simulated hands: first closed with the pointer captured,
 * then opened by a key, fed two commands, saved and cleared. One command is run with the Enter key
 * and the other with the Run button, so that both ways are covered.
 */
using Console = Mervix.Console;

namespace Ravok.Playtest;

public sealed class ConsolePage : CanvasPage
{
    public override string Name => "console";

    public override void Show(Host host)
    {
        AddCanvas().Add<PointerCapture>();
        host.RunFor(1);
        Console.Enabled = true;
        host.RunFor(0.6f);
        host.Check(Input.IsPointerCaptured);
        host.Screenshot("console-closed");

        host.Hands.Press(Key.Backquote);
        Enter(host, "help");
        host.Hands.Press(Key.Enter);
        Log.Warning("A warning is yellow.");
        Enter(host, "path cache");
        host.Hands.Click("Run");
        host.RunFor(0.6f);
        host.Check(Console.Lines[1].text.StartsWith("List of commands:") && Console.Lines[^1].VisualText == AppFolders.Cache);
        // Exactly one echo: a single click on Run must not execute the command twice.
        host.Check(Console.Lines.Count(line => line.text == "Execute: path cache") == 1);
        host.Screenshot(Name);

        host.Hands.Click("Save");
        host.Check(Directory.GetFiles(AppFolders.Cache, "log*.txt").Length == 1);
        host.RunFor(0.5f);
        host.Hands.Click("Clear");
        host.Check(Console.Lines.Count == 0);
    }

    /// <summary>
    /// Replaces the field's text but does not run it; the caller presses Enter or clicks Run.
    /// </summary>
    private static void Enter(Host host, string line)
    {
        var field = Scene.Find<InputField>()!;
        field.Value = "";
        host.Hands.Click(field);
        host.Hands.Type(line);
    }
}
