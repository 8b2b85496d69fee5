using static Mervix.Localization.PresentationForms;

namespace Mervix.Localization;

public static partial class PersianTextUI
{
    /// <summary>Hamza, and the Arabic comma and semicolon.</summary>
    private const string NonJoining = "\u0621\u060C\u061B";

    private const string MirroredPairs = "()[]{}<>\u00AB\u00BB";

    private static readonly Dictionary<char, CharacterInfo> charInfo = DescribeCharacters();
    private static readonly HashSet<char> neutralCharacters = [.. " .:;'\"+-*/\\\n"];

    private static readonly Dictionary<char, char> swappedRtlCharacters =
        MirroredPairs.Index().ToDictionary(entry => entry.Item, entry => MirroredPairs[entry.Index ^ 1]);

    public enum CharType { LTR, RTL, Neutral, Space }

    public static bool JoinsNext(char c) => charInfo.TryGetValue(c, out var info) && info.joinsNext;
    public static bool JoinsPrevious(char c) => charInfo.TryGetValue(c, out var info) && info.joinsPrevious;
    public static bool IsNeutral(char c) => neutralCharacters.Contains(c);

    public static bool IsRightToLeftOrdered(char c, bool bTextRightToLeft) =>
        swappedRtlCharacters.ContainsKey(c)
            ? bTextRightToLeft
            : charInfo.TryGetValue(c, out var info) && info.rightToLeftOrdering;

    public static CharType GetCharType(char c, bool bTextRightToLeft) => c switch
    {
        ' ' => CharType.Space,
        _ when IsNeutral(c) => CharType.Neutral,
        _ => IsRightToLeftOrdered(c, bTextRightToLeft) ? CharType.RTL : CharType.LTR,
    };

    public static char GetGlyph(char C, char Prev, char Next, bool bRightToLeft)
    {
        if (!charInfo.TryGetValue(C, out var info))
            return bRightToLeft ? swappedRtlCharacters.GetValueOrDefault(C, C) : C;
        return (JoinsNext(Prev), JoinsPrevious(Next)) switch
        {
            (true, true) => info.medial,
            (true, false) => info.final,
            (false, true) => info.initial,
            _ => info.isolated,
        };
    }

    /// <summary>
    /// The vowel marks. Joining looks through them, and each stays with the letter before it, drawn after its glyph so
    /// that it lands on it.
    /// </summary>
    private static bool IsMark(char c) => c is (>= '\u064B' and <= '\u065F') or '\u0670';

    private static Dictionary<char, CharacterInfo> DescribeCharacters()
    {
        var table = Persian.ToDictionary(letter => letter.Key, letter => Joining(letter.Value));
        // Arabic yeh never gets here: it is made Persian first.
        foreach (var (letter, forms) in Borrowed.Where(letter => letter.Key != ArabicYeh))
            table[letter] = Joining(forms);
        // It joins on both sides here, though it is seldom anywhere but at the end of a word; its initial and medial forms
        // lie apart from the other two. The logical-order shaper keeps it joining the letter before it only.
        table[AlefMaksura] = new('\uFEEF', '\uFBE8', '\uFBE9', '\uFEF0');
        table[LamAlef.Isolated] = Joining(LamAlef);
        // Both make the letters on either side join them; the joiner itself is never drawn.
        table[Tatweel] = new(Tatweel, Tatweel, Tatweel, Tatweel);
        table[Joiner] = new(Joiner, Joiner, Joiner, Joiner);
        foreach (var c in NonJoining)
            table[c] = Alone(c, rightToLeft: true);
        for (var mark = '\u064B'; mark <= '\u0670'; mark++)
        {
            if (IsMark(mark))
                table[mark] = Alone(mark, rightToLeft: true);
        }
        for (var digit = 0; digit <= 9; digit++)
            table[(char)('0' + digit)] = Alone((char)(PersianZero + digit), rightToLeft: false);
        return table;

        static CharacterInfo Joining(PresentationForms forms) =>
            new(forms.Isolated, forms.Initial, forms.Medial, forms.Final, forms.JoinsNext);

        static CharacterInfo Alone(char c, bool rightToLeft) => new(c, c, c, c, false, false, rightToLeft);
    }

    public readonly record struct CharacterInfo(
        char isolated, char initial, char medial, char final,
        bool joinsNext = true, bool joinsPrevious = true, bool rightToLeftOrdering = true);
}
