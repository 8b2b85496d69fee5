/*
 * Checks the lookup of translated strings and the component that shows them. Register supplies two
 * JSON tables, Label makes a live copy of a text template, and LocalKit holds the current
 * language, which a shown label follows at once when it changes. The component disables itself
 * when its work is done, which the tests read from Enabled.
 */
using Mervix.Localization;

namespace Ravok.Tests;

public sealed class LocalTextTests() : TestRun("Framework")
{
    protected override void Register()
    {
        Resources.Register("LocalKit/extra/2", () => new TextAsset("""{ "title": ["Later"] }"""));
        Resources.Register("LocalKit/1", () =>
            new TextAsset("""{ "title": ["Earlier", "x"], "coins": ["{0} coins", "\u0628 {0}"] }"""));
    }

    [Fact]
    public void LaterTablesReplaceKeysWholeAndTheLanguageOutlivesTheRun()
    {
        Assert.Equal(("Later", "unknown"), (LocalKit.Get("title"), LocalKit.Get("unknown")));
        LocalKit.SetLanguageIndex(1, rtl: true);
        Restart();
        // The later title has no second language, and since it replaced the earlier entry whole,
        // the key itself comes back and not the earlier table's "x".
        Assert.Equal(("title", true), (LocalKit.Get("title"), LocalKit.IsRtl));
    }

    [Fact]
    public void ALanguageChangeReformatsShapesAndMirrorsWhatIsShown()
    {
        var (local, label) = Label(text => (text.stringKey, text.autoRtl) = ("coins", true));
        local.SetFormatedText(12);
        Step(2);
        Assert.Equal(("12 coins", false), (label.Value, local.Enabled));

        LocalKit.SetLanguageIndex(1, rtl: true);
        Assert.Equal(("\u06F1\u06F2 \uFE8F", TextAlignment.UpperRight), (label.Value, label.Alignment));
    }

    [Fact]
    public void RightToLeftLinesWrapFromTheirRightEnd()
    {
        LocalKit.SetLanguageIndex(0, rtl: true);
        var (local, label) = Label(text =>
        {
            text.displayText!.Wraps = true;
            // Wide enough for two three-letter words but not for three. Lines are filled from the
            // right end of the text, so the first line takes the last two words.
            text.rectTransform!.SizeDelta = new Vector2(text.displayText.MeasureWidth("ooo ooo o"), 100);
        });
        local.SetText("ooa oob ooc ood");
        Assert.Equal("ooc ood\nooa oob", label.Value);
        local.SetText("a oooooooooooo b");
        Assert.Equal("b\noooooooooooo\na", label.Value);
    }

    [Fact]
    public void ARectFollowsItsTextOnceAFrame()
    {
        var (local, label) = Label(text => text.autoWidth = true);
        local.SetText("A rather long caption");
        Step();
        Assert.Equal(label.PreferredWidth, local.rectTransform!.Size.X, 0.01f);
        Assert.False(local.Enabled);
    }

    private static (LocalTextUi, Text) Label(Action<LocalTextUi> configure)
    {
        var template = Template.Create("Label", rect: true);
        // Text goes on first because the configure callback already reaches it through
        // displayText.
        template.Add<Text>();
        var local = template.Add(configure).Copy();
        return (local, local.displayText!);
    }
}
