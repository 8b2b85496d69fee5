using System.Globalization;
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

    /// <summary>The least room between a mark and the letter or mark that it sits on, in ems.</summary>
    private const float MarkGap = 0.06f;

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
        Size.Y * (1 - anchor.Y) - (Font.LineHeight + Font.CapHeight) / 2 - letter.Line * LinePitch + letter.Rise);

    /// <summary>Answers with the index at which the next line starts, which is past the end after the last line.</summary>
    private int AddLine(int start)
    {
        var width = 0f;
        Glyph? previous = null;
        (int Next, int Letters, float Width)? lastSpace = null;
        var cluster = default(Cluster);
        for (var i = start; i < Characters.Count; i++)
        {
            var (rune, color, isBold) = Characters[i];
            if (rune.Value == '\n')
                return EndLine(i + 1, letters.Count, width);

            var shown = settings.UpperCase ? Rune.ToUpperInvariant(rune) : rune;
            var glyph = Font.GlyphOf(shown.Value, isBold ? FontWeight.Bold : settings.Weight);
            if (cluster.HasLetter && glyph.Advance == 0 && Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark)
            {
                letters.Add(cluster.Stack(glyph, color));
                continue;
            }
            var x = previous == null ? 0 : width + settings.Spacing + glyph.KerningAfter(previous);
            cluster = default;
            if (rune.Value == ' ')
                lastSpace = (i + 1, letters.Count, width);
            else if (i > start && x + glyph.Advance > settings.WrapWidth + WrapTolerance)
                return lastSpace is { } space
                    ? EndLine(space.Next, space.Letters, space.Width)
                    : EndLine(i, letters.Count, width);
            else
                letters.Add((cluster = new Cluster(new Letter(glyph, x, lineWidths.Count, color))).Letter);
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

    /// <summary>Where the glyph's pen lies above the line's, in ems; not zero only for a mark lifted clear of its letter.</summary>
    public readonly record struct Letter(Glyph Glyph, float X, int Line, Color? Color, float Rise = 0);

    /// <summary>
    /// A letter and the marks that follow it. The font places a mark for a letter on one side of its pen or the other,
    /// as its script is written; here each mark is centred on the letter, and stacked above or below it and the marks
    /// before it.
    /// </summary>
    private struct Cluster(Letter letter)
    {
        private float top = letter.Glyph.Ink.YMax, bottom = letter.Glyph.Ink.YMin;

        public readonly Letter Letter => letter;
        public readonly bool HasLetter => letter.Glyph != null;

        public Letter Stack(Glyph mark, Color? color)
        {
            var rise = mark.Ink.Center.Y > 0
                ? MathF.Max(0, top + MarkGap - mark.Ink.YMin)
                : MathF.Min(0, bottom - MarkGap - mark.Ink.YMax);
            (top, bottom) = (MathF.Max(top, mark.Ink.YMax + rise), MathF.Min(bottom, mark.Ink.YMin + rise));
            return new(mark, letter.X + letter.Glyph.Ink.Center.X - mark.Ink.Center.X, letter.Line, color, rise);
        }
    }
}
