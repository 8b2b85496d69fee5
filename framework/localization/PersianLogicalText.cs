using static Mervix.Localization.PresentationForms;

namespace Mervix.Localization;

/// <summary>A shaper that keeps the reading order, for a renderer that reverses right-to-left text by itself.</summary>
public static class PersianLogicalText
{
    /// <summary>Each row is isolated, final, initial, medial.</summary>
    private static readonly Dictionary<char, char[]> charStorage = [];

    private static readonly Dictionary<char, (bool JoinsNext, bool JoinsPrevious)> boolStorage = [];

    static PersianLogicalText()
    {
        foreach (var (letter, forms) in Borrowed.Concat(Persian))
        {
            Store(letter, forms, isolated: Persian.ContainsKey(letter) ? letter : forms.Isolated);
            Store(forms.Isolated, forms, forms.Isolated);
        }
        Store(ArabicYeh, Persian[FarsiYeh], FarsiYeh);
    }

    /// <summary>Joins the letters, and reverses the Latin stretches so that the renderer's reversal puts them right.</summary>
    public static string Fix(string? input)
    {
        input ??= "";
        var (padded, result) = ($"\0{input}\0", new char[input.Length]);
        for (var i = 0; i < input.Length; i++)
            result[i] = IsFarsi(input[i]) ? ConvertChar(padded[i], input[i], padded[i + 2]) : input[i];
        ReverseForeignStretches(input, result);
        return FinalCheck(new string(result));
    }

    public static bool IsFarsi(char ch) => ch is (>= '\u0600' and <= '\u06FF') or (>= '\uFE70' and <= '\uFEFF');

    public static char ConvertChar(char prev, char curr, char next)
    {
        var form = (boolStorage.GetValueOrDefault(prev).JoinsNext ? 1 : 0)
            + (boolStorage.GetValueOrDefault(next).JoinsPrevious ? 2 : 0);
        return charStorage.TryGetValue(curr, out var row) ? row[form] : curr;
    }

    public static string FinalCheck(string str) => Finish(str, '0');

    private static void ReverseForeignStretches(string input, char[] result)
    {
        for (var position = 0; position < input.Length; position++)
        {
            if (input[position] == '<' && input.IndexOf('>', position) is >= 0 and var tagEnd)
                position = tagEnd + 1;
            if (position == input.Length || IsFarsi(input[position]) || !char.IsLetterOrDigit(input[position]))
                continue;
            var start = position;
            while (position < input.Length && !IsFarsi(input[position]))
                position++;
            Array.Reverse(result, start, position - start);
        }
    }

    private static void Store(char key, PresentationForms forms, char isolated)
    {
        charStorage[key] = [isolated, forms.Final, forms.Initial, forms.Medial];
        boolStorage[key] = (forms.JoinsNext, true);
    }
}
