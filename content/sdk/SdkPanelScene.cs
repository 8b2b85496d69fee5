/*
 * Registers a sandbox scene at start-up, made of a titled backdrop and an object that carries the
 * SDK's sample panel. Only a function is registered, so both objects are built when that function
 * is called.
 */
using Corvane;

namespace Ravok.Content;

/// <summary>The developers' panel for trying the SDK by hand. The game never loads it.</summary>
public static class SdkPanelScene
{
    public const string Name = "SdkPanel";

    [StartUp(StartUpPhase.Register)]
    private static void Register() => Scene.Register(Name, () => [Backdrop(), Panel()]);

    private static SceneObject Backdrop()
    {
        var canvas = Ui.Canvas("Backdrop");
        canvas.Fill(Theme.Ink);
        canvas.Heading("SDK sandbox: answers go to the log", TextSize.Small, Theme.Amber).At(Anchor.Top, 0, -24);
        return canvas;
    }

    private static SceneObject Panel()
    {
        var root = Template.Create("Panel");
        var panel = root.Add<SampleTest>();
        // These test values go into models that the component must already hold when Add returns.
        panel.marketModel.skus = ["test_coins", "test_gems", "test_no_ads"];
        (panel.gameAnalytics.gameKey, panel.gameAnalytics.secretKey) = ("sandbox-game", "sandbox-secret");
        return root;
    }
}
