/*
 * Loads a small string table, lays its texts out on one card and pictures them before and after a
 * click switches the language. Localise ties each label to a key through a LocalTextUi, so the
 * labels start empty. The chosen language is static state in LocalKit, so Show sets it back to
 * index 0, left to right, when it is done.
 */
using Mervix.Localization;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>The same localised texts in English and, after a click, in Persian.</summary>
public sealed class PersianPage : CanvasPage
{
    /// <summary>
    /// Each key holds an array indexed by language: 0 is English and 1 is Persian. With
    /// SetFormatedText(1250, 7), "reward" reads "You earned 1250 coins (level 7)."
    /// </summary>
    private const string Table = """
        {
          "title": ["The last tram", "آخرین قطار شهری"],
          "reward": ["You earned {0} coins (level {1}).", "شما {0} سکه گرفتید (مرحله {1})."],
          "mixed": ["Hello, Sergeant Ravok: good luck", "سلام گروهبان Ravok: موفق باشید"],
          "voweled": [
            "Once more, please: Mohammad voted at the institute and said \"thanks, see you, farewell\".",
            "لطفاً دوباره: مُحَمَّد در مؤسسه رأی داد و گفت «شكراً، إلى اللقاء، مع السلامة»."
          ],
          "story": [
            "The city fell in one night. Follow the rails to the harbour, keep the doctor alive, and do not waste a bullet.",
            "شهر در یک شب سقوط کرد. ریل‌ها را تا بندر دنبال کنید، دکتر را زنده نگه دارید و هیچ گلوله‌ای را هدر ندهید."
          ]
        }
        """;

    public override string Name => "persian";

    public override void Show(Host host)
    {
        LocalKit.LoadFromJson(Table);
        var canvas = AddCanvas();
        var card = AddCard(canvas, "String table").At(Anchor.Center, 0, 110).Size(1100, 700);
        Localise(card.Label("", TextSize.Heading, Theme.Amber), "title", -100);
        Localise(card.Label("", TextSize.Body), "reward", -220).SetFormatedText(1250, 7);
        Localise(card.Label("", TextSize.Body), "mixed", -320);
        var voweled = card.Label("", TextSize.Body);
        voweled.Wraps = true;
        Localise(voweled, "voweled", -420);
        var paragraph = card.Label("", TextSize.Body, Theme.Muted);
        paragraph.Wraps = true;
        Localise(paragraph, "story", -560);

        var language = canvas.PrimaryButton("Persian").At(Anchor.Bottom, 0, 96);
        language.onClick.AddListener(() => LocalKit.SetLanguageIndex(1, rtl: true));
        host.Step(2);
        host.Screenshot($"{Name}-english");

        host.Hands.Click(language);
        // Localise set the label to UpperLeft, so UpperRight shows that autoRtl turned it round.
        // The table's story has no line break, so a newline in the value shows that the wrapping
        // was written into the text.
        host.Check(paragraph.Alignment == TextAlignment.UpperRight && paragraph.Value.Contains('\n'));
        // Every letter but the hamza, which never joins, is shown in one of its joined or lone forms.
        host.Check(!voweled.Value.Any(c => c is > '\u0621' and <= '\u064A'));
        host.Screenshot(Name);
        LocalKit.SetLanguageIndex(0, rtl: false);
    }

    /// <summary>
    /// y is measured from the top of the card, so more negative is lower. The component is returned
    /// so that a caller can add format arguments, as "reward" does.
    /// </summary>
    private static LocalTextUi Localise(Text label, string key, float y)
    {
        label.At(Anchor.Top, 0, y).Size(1000, 80).Aligned(TextAlignment.UpperLeft);
        return label.SceneObject.Add<LocalTextUi>(text => (text.displayText, text.stringKey, text.autoRtl) = (label, key, true));
    }
}
