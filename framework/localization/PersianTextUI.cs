using static Mervix.Localization.PresentationForms;

namespace Mervix.Localization;

/// <summary>
/// Turns Persian in reading order into a string that reads correctly when it is drawn from left to right. A line is cut
/// into runs of one direction, a run into tokens, and each letter of a token takes the form that its neighbours call for.
/// </summary>
public static partial class PersianTextUI
{
    private const char ArabicIndicZero = '\u0660';

    public static string ShapeText(string? text) => ShapeLines(text, line => ShapeLine(line, bRightToLeft: true));

    public static string ShapeLine(string Text, bool bRightToLeft)
    {
        var runs = new List<string>();
        for (var index = 0; index < Text.Length;)
            runs.Add(ShapeRun(GetNextRun(Text, ref index, bRightToLeft, out var runIsRightToLeft), runIsRightToLeft));
        return Join(runs, bRightToLeft);
    }

    public static string ShapeRun(string Text, bool bRightToLeft)
    {
        var tokens = new List<string>();
        for (var index = 0; index < Text.Length;)
            tokens.Add(ShapeTokenPersian(GetNextToken(Text, ref index, bRightToLeft, out var type), type == CharType.RTL));
        return Join(tokens, bRightToLeft);
    }

    public static string ShapeTokenPersian(string token, bool rightToLeft)
    {
        var padded = $"\0{token}\0";
        var glyphs = new List<string>(token.Length);
        for (var i = 1; i <= token.Length; i++)
        {
            var letter = padded[i];
            if (IsMark(letter) && glyphs.Count > 0)
            {
                glyphs[^1] += letter;
                continue;
            }
            var (previous, next, marks) = (padded[Beside(padded, i, -1)], Beside(padded, i, 1), "");
            if (letter == Lam && padded[next] == Alef)
                (letter, marks, i, next) = (LamAlef.Isolated, padded[(i + 1)..next], next, Beside(padded, next, 1));
            if (letter != Joiner)
                glyphs.Add(GetGlyph(letter, previous, padded[next], rightToLeft) + marks);
        }
        return Join(glyphs, rightToLeft);
    }

    /// <summary>Takes the longest stretch of one direction. What trails it without a direction goes to the next run.</summary>
    public static string GetNextRun(string Text, ref int ScanIdx, bool bTextRightToLeft, out bool bRunRightToLeft)
    {
        var start = ScanIdx;
        var type = Scan(Text, ref ScanIdx, bTextRightToLeft, CharTypesCompatibleForRun);
        var hasDirection = type is CharType.LTR or CharType.RTL;
        bRunRightToLeft = hasDirection ? type == CharType.RTL : bTextRightToLeft;

        while (hasDirection && ScanIdx > start + 1 && GetCharType(Text[ScanIdx - 1], bTextRightToLeft) == CharType.Neutral)
            ScanIdx--;
        while (type != CharType.Space && ScanIdx > start + 1 && Text[ScanIdx - 1] == ' ')
            ScanIdx--;
        return Text[start..ScanIdx];
    }

    /// <summary>Takes a word with its punctuation, or a stretch of spaces.</summary>
    public static string GetNextToken(string Text, ref int scanIndex, bool textRightToLeft, out CharType result)
    {
        var start = scanIndex;
        result = Scan(Text, ref scanIndex, textRightToLeft, CharTypesCompatibleForToken);
        if (result == CharType.Neutral)
            result = textRightToLeft ? CharType.RTL : CharType.LTR;
        return Text[start..scanIndex];
    }

    public static bool CharTypesCompatibleForToken(CharType CT1, CharType CT2) =>
        CT1 == CT2 || (CT1 == CharType.Neutral && CT2 != CharType.Space) || (CT2 == CharType.Neutral && CT1 != CharType.Space);

    public static bool CharTypesCompatibleForRun(CharType CT1, CharType CT2) =>
        CT1 == CT2 || (CT1 != CharType.Space && (CT1 == CharType.Neutral || CT2 is CharType.Neutral or CharType.Space));

    public static string FinalCheck(string str) => Finish(str, ArabicIndicZero);

    private static string ShapeLines(string? text, Func<string, string> shapeLine) =>
        FinalCheck(string.Join('\n', (text ?? "").Replace(ArabicYeh, FarsiYeh).Split('\n').Select(shapeLine)));

    // A stretch that starts neutral takes the direction of the first character that has one. A mark or a joiner goes
    // with the character before it, whatever that one's direction; it begins a stretch only at the start or after a space.
    private static CharType Scan(string text, ref int index, bool textRightToLeft, Func<CharType, CharType, bool> compatible)
    {
        var type = index < text.Length ? GetCharType(text[index], textRightToLeft) : CharType.Neutral;
        for (var start = index; index < text.Length; index++)
        {
            if (index > start && type != CharType.Space && (IsMark(text[index]) || text[index] == Joiner))
                continue;
            var next = GetCharType(text[index], textRightToLeft);
            if (!compatible(type, next))
                break;
            if (type == CharType.Neutral && next != CharType.Space)
                type = next;
        }
        return type;
    }

    /// <summary>The nearest character that way which is not a mark; the pads stop the search.</summary>
    private static int Beside(string padded, int index, int step)
    {
        do
            index += step;
        while (IsMark(padded[index]));
        return index;
    }

    private static string Join<T>(List<T> parts, bool reversed)
    {
        if (reversed)
            parts.Reverse();
        return string.Concat(parts);
    }
}
