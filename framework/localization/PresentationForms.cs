namespace Mervix.Localization;

/// <summary>The four shapes of a letter, which Unicode lists in a row: isolated, final, initial, medial.</summary>
internal readonly record struct PresentationForms(char Isolated, bool JoinsNext)
{
    public const char Alef = '\u0627';
    public const char Lam = '\u0644';
    public const char ArabicYeh = '\u064A';
    public const char FarsiYeh = '\u06CC';
    public const char YehWithHamza = '\u0626';
    public const char PersianZero = '\u06F0';
    public const string NonJoiner = "\u200C";
    public const char Joiner = '\u200D';
    public const char Tatweel = '\u0640';
    public const char AlefMaksura = '\u0649';

    /// <summary>The Persian alphabet, in its order.</summary>
    public static OrderedDictionary<char, PresentationForms> Persian { get; } = new()
    {
        ['\u0622'] = RightJoining('\uFE81'), // alef with madda
        [Alef] = RightJoining('\uFE8D'),
        ['\u0628'] = DualJoining('\uFE8F'), // beh
        ['\u067E'] = DualJoining('\uFB56'), // peh
        ['\u062A'] = DualJoining('\uFE95'), // teh
        ['\u062B'] = DualJoining('\uFE99'), // theh
        ['\u062C'] = DualJoining('\uFE9D'), // jeem
        ['\u0686'] = DualJoining('\uFB7A'), // tcheh
        ['\u062D'] = DualJoining('\uFEA1'), // hah
        ['\u062E'] = DualJoining('\uFEA5'), // khah
        ['\u062F'] = RightJoining('\uFEA9'), // dal
        ['\u0630'] = RightJoining('\uFEAB'), // thal
        ['\u0631'] = RightJoining('\uFEAD'), // reh
        ['\u0632'] = RightJoining('\uFEAF'), // zain
        ['\u0698'] = RightJoining('\uFB8A'), // jeh
        ['\u0633'] = DualJoining('\uFEB1'), // seen
        ['\u0634'] = DualJoining('\uFEB5'), // sheen
        ['\u0635'] = DualJoining('\uFEB9'), // sad
        ['\u0636'] = DualJoining('\uFEBD'), // dad
        ['\u0637'] = DualJoining('\uFEC1'), // tah
        ['\u0638'] = DualJoining('\uFEC5'), // zah
        ['\u0639'] = DualJoining('\uFEC9'), // ain
        ['\u063A'] = DualJoining('\uFECD'), // ghain
        ['\u0641'] = DualJoining('\uFED1'), // feh
        ['\u0642'] = DualJoining('\uFED5'), // qaf
        ['\u06A9'] = DualJoining('\uFB8E'), // keheh
        ['\u06AF'] = DualJoining('\uFB92'), // gaf
        [Lam] = DualJoining('\uFEDD'),
        ['\u0645'] = DualJoining('\uFEE1'), // meem
        ['\u0646'] = DualJoining('\uFEE5'), // noon
        ['\u0648'] = RightJoining('\uFEED'), // waw
        ['\u0647'] = DualJoining('\uFEE9'), // heh
        [FarsiYeh] = DualJoining('\uFBFC'),
    };

    /// <summary>The Arabic letters that turn up in Persian text.</summary>
    public static Dictionary<char, PresentationForms> Borrowed { get; } = new()
    {
        ['\u0623'] = RightJoining('\uFE83'), // alef with hamza above
        ['\u0624'] = RightJoining('\uFE85'), // waw with hamza
        ['\u0625'] = RightJoining('\uFE87'), // alef with hamza below
        [YehWithHamza] = DualJoining('\uFE89'),
        ['\u0629'] = RightJoining('\uFE93'), // teh marbuta
        ['\u0643'] = DualJoining('\uFED9'), // kaf
        [AlefMaksura] = RightJoining('\uFEEF'),
        [ArabicYeh] = DualJoining('\uFEF1'),
    };

    public static PresentationForms LamAlef => RightJoining('\uFEFB');

    public char Final => (char)(Isolated + 1);
    public char Initial => JoinsNext ? (char)(Isolated + 2) : Isolated;
    public char Medial => JoinsNext ? (char)(Isolated + 3) : Final;

    /// <summary>
    /// Drops the non-joiners, which have done their work, and makes the digits from <paramref name="zero"/> Persian.
    /// </summary>
    public static string Finish(string text, char zero) =>
        string.Concat(text.Replace(NonJoiner, "").Select(c => c - zero is >= 0 and <= 9 ? (char)(c - zero + PersianZero) : c));

    private static PresentationForms RightJoining(char isolated) => new(isolated, JoinsNext: false);
    private static PresentationForms DualJoining(char isolated) => new(isolated, JoinsNext: true);
}
