using System.Runtime.InteropServices;
using System.Text;

namespace Platform;

/// <summary>All that decides where the glyphs of a text go. Lengths are in ems.</summary>
internal readonly record struct TextSettings(string Value, FontWeight Weight)
{
    public float Spacing { get; init; }
    public float LineSpacing { get; init; } = 1;
    public bool UpperCase { get; init; }
    public bool RichText { get; init; } = true;
    public float WrapWidth { get; init; } = float.PositiveInfinity;
}

/// <summary>Breaks a text into lines of glyphs, in ems, and keeps them until it is asked for another.</summary>
internal sealed class TextLayout
{
    /// <summary>A text that was given exactly its preferred width must not wrap over a rounding error.</summary>
    private const float WrapTolerance = 0.01f;

    private static readonly List<StyledCharacter> Characters = [];

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private TextSettings settings;

    public Vector2 Size { get; private set; }
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    private float LinePitch => Font.LineHeight * settings.LineSpacing;

    public TextLayout Arrange(in TextSettings wanted)
    {
        if (wanted == settings)
            return this;
        settings = wanted;
        letters.Clear();
        lineWidths.Clear();
        RichText.Parse(settings.Value, settings.RichText, Characters);

        var (next, widest) = (0, 0f);
        while (next <= Characters.Count)
        {
            next = AddLine(next);
            widest = MathF.Max(widest, lineWidths[^1]);
        }
        Size = new Vector2(widest, Font.LineHeight + (lineWidths.Count - 1) * LinePitch);
        return this;
    }

    /// <summary>A letter's pen position, counted from the point of the block that <paramref name="anchor"/> names.</summary>
    public Vector2 PenOf(in Letter letter, Vector2 anchor) => new(
        letter.X - lineWidths[letter.Line] * anchor.X,
        Size.Y * (1 - anchor.Y) - (Font.LineHeight + Font.CapHeight) / 2 - letter.Line * LinePitch);

    /// <summary>Answers with the index at which the next line starts, which is past the end after the last line.</summary>
    private int AddLine(int start)
    {
        var width = 0f;
        Glyph? previous = null;
        (int Next, int Letters, float Width)? lastSpace = null;
        for (var i = start; i < Characters.Count; i++)
        {
            var (rune, color, isBold) = Characters[i];
            if (rune.Value == '\n')
                return EndLine(i + 1, letters.Count, width);

            var shown = settings.UpperCase ? Rune.ToUpperInvariant(rune) : rune;
            var glyph = Font.GlyphOf(shown.Value, isBold ? FontWeight.Bold : settings.Weight);
            var x = previous == null ? 0 : width + settings.Spacing + glyph.KerningAfter(previous);
            if (rune.Value == ' ')
                lastSpace = (i + 1, letters.Count, width);
            else if (i > start && x + glyph.Advance > settings.WrapWidth + WrapTolerance)
                return lastSpace is { } space
                    ? EndLine(space.Next, space.Letters, space.Width)
                    : EndLine(i, letters.Count, width);
            else
                letters.Add(new Letter(glyph, x, lineWidths.Count, color));
            (width, previous) = (x + glyph.Advance, glyph);
        }
        return EndLine(Characters.Count + 1, letters.Count, width);
    }

    private int EndLine(int next, int letterCount, float width)
    {
        letters.RemoveRange(letterCount, letters.Count - letterCount);
        lineWidths.Add(width);
        return next;
    }

    public readonly record struct Letter(Glyph Glyph, float X, int Line, Color? Color);
}
