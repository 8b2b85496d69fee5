using System.Globalization;
using System.Text;

namespace Platform;

/// <summary>A character with the look that the tags around it give it. Without a colour it takes the text's own.</summary>
internal readonly record struct StyledCharacter(Rune Rune, Color? Color, bool IsBold);

/// <summary>Reads colour and bold tags. A tag that is malformed, unknown or without its partner stays as text.</summary>
internal static class RichText
{
    private const string ColorStart = "<color=", ColorEnd = "</color>", BoldStart = "<b>", BoldEnd = "</b>";

    private static readonly Stack<Color> Colors = [];

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["cyan"] = Color.Cyan,
        ["magenta"] = Color.Magenta,
        ["orange"] = Color.Hex(0xFFA500),
    };

    public static void Parse(ReadOnlySpan<char> text, bool readsTags, List<StyledCharacter> characters)
    {
        characters.Clear();
        Colors.Clear();
        var bold = 0;
        while (!text.IsEmpty)
        {
            if (readsTags && text[0] == '<' && ReadTag(text, ref bold) is > 0 and var length)
            {
                text = text[length..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var used);
            text = text[used..];
            rune = rune.Value == '\t' ? new Rune(' ') : rune;
            if (rune.Value == '\n' || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
                characters.Add(new(rune, Colors.TryPeek(out var color) ? color : null, bold > 0));
        }
    }

    /// <summary>The length of the tag at the start of the text, or 0.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, ref int bold)
    {
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag is BoldStart && text.Contains(BoldEnd, StringComparison.Ordinal))
            bold++;
        else if (tag is BoldEnd && bold > 0)
            bold--;
        else if (tag is ColorEnd && Colors.Count > 0)
            Colors.Pop();
        else if (tag.StartsWith(ColorStart) && text.Contains(ColorEnd, StringComparison.Ordinal)
            && TryReadColor(tag[ColorStart.Length..^1].Trim('"'), out var color))
            Colors.Push(color);
        else
            return 0;
        return tag.Length;
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, out Color color) =>
        Color.TryParse(value, out color) || NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color);
}
