namespace Platform;

public enum FontWeight { Medium, SemiBold, Bold }

/// <summary>The glyphs of the game's typeface, with an installed font behind it. They are kept for the process.</summary>
internal static class Font
{
    /// <summary>The height of a capital letter in ems, by which lines are centred.</summary>
    public const float CapHeight = 0.727f;

    public const float LineHeight = 1.25f;

    private static readonly Dictionary<(FontWeight, int), Glyph> Glyphs = [];
    private static readonly Lazy<FontFace?> Fallback = new(() => FontFace.Read(FontFiles.Installed()));

    private static readonly Lazy<FontFace?>[] Faces =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<FontFace?>(() => FontFace.Read(FontFiles.Packaged(weight))))];

    public static Glyph GlyphOf(int codePoint, FontWeight weight)
    {
        if (Glyphs.TryGetValue((weight, codePoint), out var known))
            return known;
        return Glyphs[(weight, codePoint)] =
            Faces[(int)weight].Value?.Find(codePoint) ?? Fallback.Value?.Find(codePoint) ?? Glyph.Missing;
    }
}
