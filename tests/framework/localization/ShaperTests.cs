using Mervix.Localization;

namespace Ravok.Tests;

public sealed class ShaperTests
{
    private const string Beh = "\u0628";
    private const string Dal = "\u062F";

    [Theory]
    [InlineData(Beh + Beh + Beh, "\uFE90\uFE92\uFE91")]
    [InlineData(Beh + Dal + Beh, "\uFE8F\uFEAA\uFE91")]
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("\u0644\u0627", "\uFEFB")]
    [InlineData("\u0644\u0622", "\uFE82\uFEDF")]
    [InlineData("\u064A" + Beh, "\uFE90\uFBFE")]
    [InlineData(Beh + "\u200C" + Dal, "\uFEA9\uFE8F")]
    [InlineData(Beh + " 12 " + Dal, "\uFEA9 \u06F1\u06F2 \uFE8F")]
    [InlineData(Beh + " \u0661\u0662", "\u06F1\u06F2 \uFE8F")]
    [InlineData(Beh + " red fox " + Dal + ".", ".\uFEA9 red fox \uFE8F")]
    [InlineData(Beh + " (" + Dal + ")", "(\uFEA9) \uFE8F")]
    [InlineData(Beh + "\n" + Dal, "\uFE8F\n\uFEA9")]
    public void TextIsJoinedAndPutInDisplayOrder(string logical, string display) =>
        Assert.Equal(display, PersianTextUI.ShapeText(logical));

    [Theory]
    [InlineData("<b>Plain</b> text 12", "<b>Plain</b> text 12")]
    [InlineData(Beh + " <color=red>" + Dal + "</color>", "<color=red>\uFEA9</color> \uFE8F")]
    [InlineData("<b>" + Beh + "<i>" + Dal + "</i></b>", "<b><i>\uFEA9</i>\uFE8F</b>")]
    public void TagsStayAroundTheirText(string logical, string display) =>
        Assert.Equal(display, PersianTextUI.ShapeRichedText(logical));

    [Theory]
    [InlineData(Beh + Beh + " " + Beh, "\uFE91\uFE90 " + Beh)]
    [InlineData(Beh + "ab 12" + Dal, Beh + "\u06F2\u06F1 ba" + Dal)]
    [InlineData("<size>" + Beh + "<size>", "<size>" + Beh + "<size>")]
    public void TheLogicalShaperKeepsPersianInOrderAndReversesTheRest(string input, string expected) =>
        Assert.Equal(expected, PersianLogicalText.Fix(input));

    [Fact]
    public void NoTextMakesAShaperFailOrLoseCharacters()
    {
        var random = new Random(5);
        for (var round = 0; round < 3000; round++)
        {
            var text = random.GetString("\u0628\u062F\u0627\u0621\u060C\uFEFB\uD83D a1.-/<>()b\n\0", random.Next(14));
            Assert.Equal(text.Length, PersianTextUI.ShapeText(text).Length);
            Assert.Equal(text.Length, PersianTextUI.ShapeRichedText(text).Length);
            Assert.Equal(text.Length, PersianLogicalText.Fix(text).Length);
        }
    }

    [Fact]
    public void TagsLigaturesAndJoinersCutAtRandomNeverMakeAShaperFail()
    {
        // Only a ligature or a dropped joiner may shorten a text; nothing may lengthen it.
        string[] pieces =
        [
            "<b>", "</b>", "<i>", "</i>", "<color=red>", "</color>", "<size=3>", "</size>", "<quad>", "</", "<", ">", "=",
            "\u0644", "\u0627", "\u0622", Beh, "\u06CC", "\u200C", "\u200D", "\uDE00", "\uD83D", "\n", "\r", " ", "1", "\u0661",
            "a", "(", "]", ".", "\u060C", "\0",
        ];
        var random = new Random(7);
        for (var round = 0; round < 20000; round++)
        {
            var text = string.Concat(random.GetItems(pieces, random.Next(16)));
            Assert.InRange(PersianTextUI.ShapeText(text).Length, 0, text.Length);
            Assert.InRange(PersianTextUI.ShapeRichedText(text).Length, 0, text.Length);
            Assert.InRange(PersianLogicalText.Fix(text).Length, 0, text.Length);
        }
    }

    [Fact]
    public void WordsSortByThePersianAlphabetAndDatesByItsCalendar()
    {
        List<string> sorted = ["\u0622", "\u0627", Beh, Beh + Beh, "\u067E", "\u062A", "\u0648", "\u0647", "1", "a"];
        Assert.Equal(sorted, sorted.Order(StringComparer.Ordinal).Order(Comparer<string>.Create(PersianTextUI.Compare)));
        Assert.Equal((10, 42, 'a' + 43), ('\u0622'.CovertCode(), '\u064A'.CovertCode(), 'a'.CovertCode()));
        Assert.Equal(("1403/1/1 9:5", ""),
            (new DateTime(2024, 3, 20, 9, 5, 0).GetPersianDateTime(), DateTime.MinValue.GetPersianDateTime()));
    }
}
