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

    private static Dictionary<char, CharacterInfo> DescribeCharacters()
    {
        var table = Persian.ToDictionary(letter => letter.Key, letter => Joining(letter.Value));
        table[YehWithHamza] = Joining(Borrowed[YehWithHamza]);
        table[LamAlef.Isolated] = Joining(LamAlef);
        foreach (var c in NonJoining)
            table[c] = Alone(c, rightToLeft: true);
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
