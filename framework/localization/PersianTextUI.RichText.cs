using System.Text.RegularExpressions;

namespace Mervix.Localization;

public static partial class PersianTextUI
{
    private static readonly string[] PairedTags = ["color", "b", "i", "size", "material", "quad"];

    /// <summary>Like <see cref="ShapeText"/>, with each pair of tags still around the text that it enclosed.</summary>
    public static string ShapeRichedText(string? text) => ShapeLines(text, ShapeRichedLine);

    public static string ShapeRichedLine(string text)
    {
        if (PlainAscii().IsMatch(text))
            return text;
        var pieces = TagEdges().Split(text).ToList();
        for (var position = 0; position < pieces.Count; position++)
        {
            foreach (var tag in PairedTags)
                SwapTag(pieces, position, "</" + tag, "<" + tag);
        }
        var shaped = pieces.ConvertAll(piece => piece.Contains('<') ? piece : ShapeLine(piece, bRightToLeft: true));
        return Join(shaped, reversed: true);
    }

    /// <summary>When the piece holds the first tag, trades it for the nearest earlier piece that holds the second.</summary>
    public static void SwapTag(List<string> list, int curr, string startTag, string endTag)
    {
        if (curr > 0 && list[curr].Contains(startTag)
            && list.FindLastIndex(curr - 1, piece => piece.Contains(endTag)) is >= 0 and var partner)
            (list[curr], list[partner]) = (list[partner], list[curr]);
    }

    [GeneratedRegex("^[a-zA-Z0-9. -_?]*$")]
    private static partial Regex PlainAscii();

    [GeneratedRegex("(?=<)|(?<=>)")]
    private static partial Regex TagEdges();
}
