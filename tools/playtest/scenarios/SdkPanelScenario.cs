using System.Collections.Concurrent;
using System.Globalization;
using Ravok.Content;
using Ravok.Device;

namespace Ravok.Playtest;

/// <summary>Clicks every button of the SDK panel, and checks what went over the wire and what the log then says.</summary>
public sealed partial class SdkPanelScenario : Scenario
{
    private readonly ConcurrentQueue<string> heard = [];
    private readonly HashSet<string> clicked = [];
    private Host host = null!;
    private int clicks;

    public override string Name => "sdk-panel";

    public override void Run(Host host)
    {
        this.host = host;
        host.Resize(1280, 1440);

        // Without the game's start-up, which would start the ads and the analytics before the panel could.
        host.Launch(SdkPanelScene.Name, Prepare, [.. Modules.All.Except([Modules.Named("Game")])]);
        host.Step(5);

        Section("Ad", Ads);
        Section("Billing", Billing);
        Section("General Analytics", GeneralAnalytics);
        Section("Game Analytics", GameAnalytics);
        Section("Game Services", GameServices);
        Section("Google Ump", Consent);
        Section("App Tracking Transparency", Tracking);
        Section("Utils", Utilities);
        Section("Push Notification", Push);

        host.Quit();
        var (events, log) = (File.ReadAllText(Sandbox.EventsPath), File.ReadAllText(Path.Combine(host.Folder, "log.txt")));
        host.Check(events.Contains("stone_pack") && events.Contains("test_revenue"));
        foreach (var secret in new[] { "sandbox-secret", "sandbox-0001", "sandbox-push-token", "test_receipt", "test_signature" })
            host.Check(!events.Contains(secret) && !log.Contains(secret), $"{secret} is written nowhere");
        host.Report("clicks", clicks);
    }

    private static IEnumerable<Button> ButtonsOf(int column) =>
        Scene.FindAll<ScrollView>()[column].GetAllInChildren<Button>();

    private static string CaptionOf(Button button) => button.GetInChildren<Text>()!.Value.Replace('\n', ' ');

    private void Prepare()
    {
        Directory.CreateDirectory(Sandbox.Folder);
        File.WriteAllText(Sandbox.RemoteConfigPath, """{"midgame_interstitial_interval": 90, "test_key": "from the file"}""");
        Log.Received += (message, _, _) => heard.Enqueue(message);
        JavaBridge.Calling += (_, method, arguments) =>
        {
            var texts = arguments.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture));
            heard.Enqueue($"{method}({string.Join(", ", texts)})");
        };
    }

    private void Section(string caption, Action script)
    {
        Press(column: 0, caption);
        clicked.Clear();
        script();
        var missed = ButtonsOf(1).Select(CaptionOf).Except(clicked).ToList();
        host.Check(missed.Count == 0, $"every button of {caption} was clicked, also [{string.Join(", ", missed)}]");
        ScrollTo(ButtonsOf(1).First());
        host.Screenshot($"sdk-{caption.ToLowerInvariant().Replace(' ', '-')}");
    }

    private void Press(int column, string caption)
    {
        var button = ButtonsOf(column).FirstOrDefault(candidate => CaptionOf(candidate) == caption)
            ?? throw new PlaytestFailure($"There is no button \"{caption}\".");
        ScrollTo(button);
        host.Hands.Click(button);
        host.Step(4);
    }

    private void ScrollTo(Button button)
    {
        var view = button.GetInParents<ScrollView>()!;
        host.Hands.MoveTo(view);
        for (var turns = 0; turns < 200 && MathF.Abs(Offset()) > Screen.Height * 0.33f; turns++)
        {
            host.Hands.Scroll(MathF.Sign(Offset()));
            host.Step(3);
        }
        host.RunFor(0.5f);

        float Offset() => button.RectTransform.ScreenCenter().Y - view.RectTransform.ScreenCenter().Y;
    }

    /// <summary>Clicks a button of the section. Each expected text is a part of a Java call, or of a log line.</summary>
    private void Click(string caption, params string[] expected)
    {
        heard.Clear();
        Press(column: 1, caption);
        clicked.Add(caption);
        clicks++;
        Expect(expected);
    }

    private void Answer(string cardButton, params string[] expected)
    {
        host.Hands.Click(cardButton);
        host.Step(4);
        Expect(expected);
    }

    private void Expect(params string[] expected)
    {
        foreach (var text in expected)
            host.Check(heard.Any(line => line.Contains(text)), $"{text} among:\n{string.Join('\n', heard.Distinct())}");
    }
}
