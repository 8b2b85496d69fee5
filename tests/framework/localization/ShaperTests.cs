/*
 * Checks the shapers that turn Persian and Arabic text, stored in reading order, into joined
 * letter forms. ShapeText and ShapeRichedText return display order, so a purely Persian result
 * begins with its last letter; PersianLogicalText.Fix keeps Persian in order and reverses the
 * other runs instead. Tables of cases pin the exact output, and two loops over random text,
 * repeatable through their fixed seeds, look for exceptions and wrong lengths.
 */
using Mervix.Localization;

namespace Ravok.Tests;

public sealed class ShaperTests
{
    /// <summary>
    /// Joins on both sides and so has four forms; Dal joins only to the letter before it, so a
    /// letter after Dal starts afresh.
    /// </summary>
    private const string Beh = "\u0628";
    private const string Dal = "\u062F";

    /// <summary>
    /// Three Behs take the initial, middle and final forms FE91, FE92 and FE90, written back to
    /// front. Numbers and Latin words keep their direction, digits become Persian, brackets are
    /// mirrored and lines are turned one by one. Lam with plain alef becomes the single FEFB, but
    /// with U+0622 it stays two characters; the non-joiner U+200C parts the letters and is dropped.
    /// </summary>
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

    // Each expectation is worked out from the joining type of every letter (dual-joining, right-joining, or a mark
    // that joining looks through) and the letter's four presentation forms, then written right to left.
    [Theory]
    [InlineData("\u0628\u0643\u0649", "\uFEF0\uFEDC\uFE91")] // بكى: kaf and alef maksura join like beh
    [InlineData("\u0623\u0643\u0644", "\uFEDE\uFEDB\uFE83")] // أكل
    [InlineData("\u062A\u0623\u06A9\u06CC\u062F", "\uFEAA\uFBFF\uFB90\uFE84\uFE97")] // تأکید
    [InlineData("\u0645\u0624\u0633\u0633\u0647", "\uFEEA\uFEB4\uFEB3\uFE86\uFEE3")] // مؤسسه
    [InlineData("\u0631\u0623\u06CC", "\uFBFC\uFE83\uFEAD")] // رأی
    [InlineData("\u0625\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3\uFE87")] // إسلام
    [InlineData("\u0645\u062F\u0631\u0633\u0629", "\uFE94\uFEB3\uFEAD\uFEAA\uFEE3")] // مدرسة
    [InlineData("\u0643\u062A\u0627\u0628", "\uFE8F\uFE8E\uFE98\uFEDB")] // كتاب
    [InlineData("\u0645\u0633\u0626\u0644\u0647", "\uFEEA\uFEE0\uFE8C\uFEB4\uFEE3")] // مسئله
    [InlineData("\u0649\u0628", "\uFE90\uFBE8")] // ىب: alef maksura has an initial form
    [InlineData("\u0628\u0640", "\u0640\uFE91")] // بـ: the tatweel joins
    [InlineData(
        "\u0644\u0637\u0641\u0627\u064B \u062F\u0648\u0628\u0627\u0631\u0647",
        "\uFEE9\uFEAD\uFE8E\uFE91\uFEED\uFEA9 \uFE8E\u064B\uFED4\uFEC4\uFEDF")] // لطفاً دوباره
    [InlineData(
        "\u0645\u064F\u062D\u064E\u0645\u064E\u0651\u062F",
        "\uFEAA\uFEE4\u064E\u0651\uFEA4\u064E\uFEE3\u064F")] // مُحَمَّد
    [InlineData("\u0631\u062D\u0645\u0670\u0646", "\uFEE6\uFEE4\u0670\uFEA3\uFEAD")] // رحمٰن
    [InlineData("\u062E\u0627\u0646\u0647\u0654", "\uFEEA\u0654\uFEE7\uFE8E\uFEA7")] // خانهٔ
    [InlineData("\u0644\u064E\u0627", "\uFEFB\u064E")] // لَا: the ligature carries the lam's mark
    [InlineData("\u0628\u200D", "\uFE91")] // ب + joiner: beh as it begins a word
    [InlineData("\u200D\u0647\u200D", "\uFEEC")] // heh between joiners
    [InlineData("\u0623\u0643\u0644 Ravok", "Ravok \uFEDE\uFEDB\uFE83")] // أكل Ravok
    public void ArabicLettersMarksAndJoinersReadRightToLeft(string logical, string display) =>
        Assert.Equal(display, PersianTextUI.ShapeText(logical));

    /// <summary>
    /// The text is reversed, but an opening tag must still come before its text and a closing one
    /// after it. Purely Latin text comes back unchanged, digits included.
    /// </summary>
    [Theory]
    [InlineData("<b>Plain</b> text 12", "<b>Plain</b> text 12")]
    [InlineData(Beh + " <color=red>" + Dal + "</color>", "<color=red>\uFEA9</color> \uFE8F")]
    [InlineData("<b>" + Beh + "<i>" + Dal + "</i></b>", "<b><i>\uFEA9</i>\uFE8F</b>")]
    [InlineData( // أكل <color=red>بكى</color>
        "\u0623\u0643\u0644 <color=red>\u0628\u0643\u0649</color>",
        "<color=red>\uFEF0\uFEDC\uFE91</color> \uFEDE\uFEDB\uFE83")]
    [InlineData("<b>\u0644\u064E\u0627</b>", "<b>\uFEFB\u064E</b>")] // <b>لَا</b>
    public void TagsStayAroundTheirText(string logical, string display) =>
        Assert.Equal(display, PersianTextUI.ShapeRichedText(logical));

    /// <summary>
    /// A lone Beh keeps its base code here, while the run "ab 12" is reversed as a whole, to "21
    /// ba" with Persian digits.
    /// </summary>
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
            // This alphabet has no lam and no joiner, so nothing may shorten the text and the
            // length must stay exactly equal. U+D83D is half a surrogate pair, so the shapers also
            // meet broken text.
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
            "a", "(", "]", ".", "\u060C", "\0", "\u064E", "\u0651", "\u0670", "\u0643", "\u0649", "\u0640",
        ];
        var random = new Random(7);
        for (var round = 0; round < 20000; round++)
        {
            // Up to 15 pieces are glued together, so tags may stay open or close unopened, and
            // surrogate halves may stand alone or in the wrong order.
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
        // The ordinal sort first puts the list out of order: "1" and "a" then lead, and Compare
        // has to move them behind the letters.
        Assert.Equal(sorted, sorted.Order(StringComparer.Ordinal).Order(Comparer<string>.Create(PersianTextUI.Compare)));
        // For 'a' the code is 97 + 43 = 140, past the 42 of U+064A, which agrees with Latin
        // sorting last.
        Assert.Equal((10, 42, 'a' + 43), ('\u0622'.CovertCode(), '\u064A'.CovertCode(), 'a'.CovertCode()));
        // 20 March 2024 is the first day of 1403. DateTime.MinValue lies before the Persian
        // calendar begins and gives an empty string.
        Assert.Equal(("1403/1/1 9:5", ""),
            (new DateTime(2024, 3, 20, 9, 5, 0).GetPersianDateTime(), DateTime.MinValue.GetPersianDateTime()));
    }
}
