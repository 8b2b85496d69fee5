/*
 * Builds the console's scene objects in code and registers that builder under the path from which
 * the console loads its template. Build creates the canvas and window, and its helpers add the
 * lines, the command line and the tab. Along the way they store the labels, buttons and fields in
 * the Console component, so a control that is left out leaves its reference unset.
 */
using Console = Mervix.Console;

namespace Ravok.Content;

/// <summary>The console's template: a tab with the frame rate at the top of the screen, which opens the window.</summary>
public static class ConsoleWindow
{
    private const int SortingOrder = 30000;
    private const float TabHeight = 56;
    private const float ControlHeight = 72;
    private const float Inset = 32;
    private const float SmallPrint = 20;

    private static SceneObject Build()
    {
        var root = Ui.Canvas("Console", SortingOrder);
        var console = root.Add<Console>();
        var window = root.Panel("Window").Stretch(96, 96, TabHeight + 16, 200);
        window.SceneObject.Add<PointerRelease>();
        console.infoLabel = window.Label("", color: Theme.Text).Small().At(Anchor.TopLeft, Inset, -24);
        // Small also aligns to the upper left, so Aligned has to come after it.
        console.systemInfo = window.Label("", color: Theme.Muted).Small().Aligned(TextAlignment.UpperRight)
            .At(Anchor.TopRight, -Inset, -24);
        AddLines(window, console);
        AddCommandLine(window, console);
        // The tab stays outside the window, as its toggle is what shows and hides that window.
        AddTab(root, console).onMark = window.SceneObject;
        return root;
    }

    private static Toggle AddTab(SceneObject root, Console console)
    {
        var tab = root.Plate("Tab", Theme.Ink.WithAlpha(0.85f)).Blocking().At(Anchor.Top, 0, -4).Size(288, TabHeight);
        tab.SceneObject.AddFeedback(Sounds.Ui.Toggle).highlights = [tab.Outline(Theme.Muted)];
        tab.KeyHint(Key.Backquote).At(Anchor.Left, 16);
        tab.Heading("Console").Small().At(Anchor.Left, 64);
        console.fpsLabel = tab.Label("").Small().At(Anchor.Right, -24);
        // The tab already draws its own hint for this key, so the toggle's is turned off.
        return tab.SceneObject.Add<Toggle>().Key(Key.Backquote, showsHint: false);
    }

    private static void AddLines(Image window, Console console)
    {
        // The bottom inset of 120 clears the command line, which takes up 32 to 104, with a gap of
        // 16. The top leaves room for the two labels.
        var bed = window.Plate("Lines", Theme.Track).Stretch(Inset, Inset, 136, ControlHeight + Inset + 16);
        console.scrollbox = bed.ScrollArea().Stretch(20, 12, 12, 12);
        console.scrollbox.content.Paragraph("", 0, TextSize.Small).Named("Line").Along(Anchor.Top, 0);
    }

    private static void AddCommandLine(Image window, Console console)
    {
        const float buttonWidth = 200;
        var line = window.Group("Command line").Along(Anchor.Bottom, ControlHeight, Inset, offset: Inset);
        // The right inset of 648 keeps the field clear of three buttons, each 200 wide with 16 to
        // spare. A fourth button needs a larger factor.
        console.userInput = line.TextField("Type a command, or help", TextSize.Small).Stretch(0, (buttonWidth + 16) * 3, 0, 0);
        var buttons = line.Row().At(Anchor.Right);
        console.runButton = buttons.PrimaryButton("Run").Size(buttonWidth, ControlHeight);
        console.savelogButton = buttons.SecondaryButton("Save").Size(buttonWidth, ControlHeight);
        console.clearButton = buttons.SecondaryButton("Clear").Size(buttonWidth, ControlHeight);
    }

    private static Text Small(this Text text)
    {
        text.FontSize = SmallPrint;
        return text.Aligned(TextAlignment.UpperLeft);
    }

    [StartUp(StartUpPhase.Register)]
    public static void Register() => Resources.Register(Console.TemplatePath, Build);
}
