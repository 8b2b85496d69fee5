/*
 * Draws the two columns and holds what the sections share. On each OnGui, SectionButtons fills the
 * left column and may put another drawing method into testModule, which then fills the right one.
 * Button and Say are the common helpers for clicks and log lines, and code elsewhere can add
 * sections through additionals.
 */
namespace Corvane;

/// <summary>
/// A developers' panel: sections on the left, and on the right a button for each operation of the chosen facade.
/// </summary>
public sealed partial class SampleTest : Behaviour
{
    private const string logName = "[Test]";

    /// <summary>Runs inside the left column, where it may draw buttons. What it answers with becomes the section.</summary>
    public static Func<Action?>? additionals;

    public MarketModel marketModel = new();
    public GAModel gameAnalytics = new();

    /// <summary>
    /// Draws the chosen section; null until one is chosen, which leaves the right column empty.
    /// </summary>
    private Action? testModule;
    private Vector2 leftScroll;
    private Vector2 rightScroll;

    protected override void OnFirstFrame()
    {
        Screen.KeepsAwake = true;
        Corvane.PushNotification.SetMessageReceivedCallback(message => Say($"New push received: {message}"));
    }

    protected override void OnGui()
    {
        Gui.Depth = 1;
        // Sizes follow the screen: a width of 1080 gives 37.8, rounded to a font size of 38.
        Gui.LabelStyle.FontSize = Gui.ButtonStyle.FontSize = Maths.RoundToInt(Screen.Width * 0.035f);
        Gui.ButtonStyle.ContentOffset = Vector2.Zero;
        Gui.ButtonStyle.Margin = new Insets(0, Screen.Height / 70);
        Gui.ButtonStyle.Padding = new Insets(0, Screen.Height / 50);
        Gui.ScrollBarWidth = Screen.Width * 0.03f;
        // The left column goes first, so a section chosen there is drawn on the right in the same
        // pass.
        Column(0, ref leftScroll, SectionButtons);
        Column(0.5f, ref rightScroll, testModule);
    }

    /// <summary>
    /// Places a column by fractions of the safe area. At a width of 1000 the left one spans 0 to
    /// 480 and the right one 500 to 980, and 7.5% of the height stays free above and below.
    /// </summary>
    private static void Column(float start, ref Vector2 scroll, Action? draw)
    {
        var (area, size) = (Screen.SafeArea, Screen.SafeArea.Size);
        Gui.BeginArea(new Rect(area.X + size.X * start, area.Y + size.Y * 0.075f, size.X * 0.48f, size.Y * 0.85f));
        // The new position is stored through the ref parameter; without that the view would return
        // to its old place on the next draw.
        scroll = Gui.BeginScrollView(scroll);
        draw?.Invoke();
        Gui.EndScrollView();
        Gui.EndArea();
    }

    private static void Button(string caption, Action onClick)
    {
        // One call both draws the button and tells whether it was clicked, so a button exists only
        // while its section keeps calling this.
        if (Gui.Button(caption))
            onClick();
    }

    private static void Say(string line) => Log.Info($"{logName} {line}");

    private void SectionButtons()
    {
        Button("Ad", () => testModule = AdTest);
        Button("Billing", () => testModule = BillingTest);
        Button("General Analytics", () => testModule = GeneralAnalyticsTest);
        Button("Game Analytics", () => testModule = GameAnalyticsTest);
        Button("Game Services", () => testModule = GameServicesTest);
        Button("Google Ump", () => testModule = GoogleUmpTest);
        Button("App Tracking Transparency", () => testModule = AppTT);
        Button("Utils", () => testModule = UtilsTest);
        Button("Push Notification", () => testModule = PushNotification);
        // Runs after the buttons above, so a section returned by the hook overrides a click from
        // the same pass. No hook, or a null answer, keeps the current section.
        testModule = additionals?.Invoke() ?? testModule;
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => additionals = null;

    /// <summary>
    /// The test data of the Billing section, which offers one purchase button for each entry in
    /// skus.
    /// </summary>
    public sealed class MarketModel
    {
        public string[] skus = [];

        /// <summary>The tokens of purchases that wait to be finished.</summary>
        public List<string> purchased = [];
    }

    public sealed class GAModel
    {
        public string gameKey = "";
        public string secretKey = "";
    }
}
