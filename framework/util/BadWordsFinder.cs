using System.Text.RegularExpressions;

namespace Mervix;

/// <summary>Finds listed words in a text, also when their letters are repeated or set apart by signs and digits.</summary>
public sealed class BadWordsFinder : Behaviour
{
    private const string patternStart = @"\b(";
    private const string patternBody = @"+)([\W|\d|_]*)(";
    private const string patternEnd = @"+)\b";
    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Multiline;

    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(50);
    private static readonly List<Regex> badWordMatchers = [];

    /// <summary>One word a line.</summary>
    public TextAsset? badWords;

    protected override void OnCreate()
    {
        if (badWords?.Text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } words)
            Initialize(words);
    }

    /// <summary>Replaces the list, which the whole program shares.</summary>
    public static void Initialize(string[] badWords)
    {
        badWordMatchers.Clear();
        foreach (var word in badWords)
            AddBadWord(word.Trim());
    }

    public static void AddBadWord(string? badWord)
    {
        if (string.IsNullOrEmpty(badWord))
            return;
        var letters = badWord.Select(letter => Regex.Escape(letter.ToString()));
        badWordMatchers.Add(new Regex(patternStart + string.Join(patternBody, letters) + patternEnd, Options, Patience));
    }

    public static bool HasBadWord(string text) =>
        badWordMatchers.Exists(matcher => Bounded(matcher, regex => regex.IsMatch(text)));

    /// <param name="replaceWith">A replacement pattern, in which group references are expanded.</param>
    public static string Censore(string text, string replaceWith) =>
        badWordMatchers.Aggregate(text, (rest, matcher) => Bounded(matcher, regex => regex.Replace(rest, replaceWith)));

    // A crafted text can keep the usual engine backtracking for hours. The linear one cannot be trapped, but it is too slow
    // to build for every word of a list, so it only takes over when the other runs out of time.
    private static T Bounded<T>(Regex matcher, Func<Regex, T> use)
    {
        try
        {
            return use(matcher);
        }
        catch (RegexMatchTimeoutException)
        {
            return use(new Regex(matcher.ToString(), Options | RegexOptions.NonBacktracking));
        }
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => badWordMatchers.Clear();
}
