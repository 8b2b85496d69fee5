/*
 * Checks text layout through the vertices and sizes that it produces. Labels are made under the
 * canvas root, and each visible glyph is one quad of four corners, so counts, colours and
 * positions can be read from the corners without drawing.
 */
using Ravok.Content;

namespace Ravok.Tests;

public sealed class TextTests : CanvasTest
{
    /// <summary>
    /// A tag that is malformed or not closed shows as plain text: "&lt;color=red&gt;ab" gives 11 +
    /// 2 = 13 quads and no red. Spaces, line ends and the zero-width character give no quad, and a
    /// character made of two UTF-16 units gives one.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>ab</color>c", 3, 2)]
    [InlineData("<color=red>a<color=blue>b</color>c</color>", 3, 2)]
    [InlineData("<color=red>ab", 13, 0)]
    [InlineData("<color=#F>a</color>", 19, 0)]
    [InlineData("a<b", 3, 0)]
    [InlineData("<color=", 7, 0)]
    [InlineData("a b\r\n\u200C", 2, 0)]
    [InlineData("\U000F0041", 1, 0)]
    public void TagsColourTheirTextAndBrokenOnesShow(string value, int glyphs, int redGlyphs)
    {
        var vertices = Root.Label(value).Vertices;

        Assert.Equal(glyphs, vertices.QuadCount);
        Assert.Equal(redGlyphs * 4, vertices.Corners.ToArray().Count(corner => corner.Color == Color.Red));
    }

    [Theory]
    [InlineData("one two three", "one two three", 1)]
    [InlineData("one two three", "one two", 2)]
    [InlineData("one\n\nthree", "one two three", 3)]
    [InlineData("mmmmmmm", "mmm", 3)]
    public void LinesBreakAtSpacesAndInsideWordsThatAreTooLong(string value, string widestLine, int lines)
    {
        var text = Root.Label("x");
        var lineHeight = text.PreferredHeight;
        (text.Value, text.Wraps) = (value, true);
        // The box is exactly as wide as the widest line expected, so a line that just fits must
        // not break. Seven letters in room for three make lines of 3, 3 and 1.
        text.Size(text.MeasureWidth(widestLine), 10);

        Assert.Equal(lines * lineHeight, text.PreferredHeight, 0.01f);
    }

    [Fact]
    public void AMarkSitsOnTheLetterBeforeItClearOfItAndOfTheMarksBefore()
    {
        // Alef with two fathas; meem with a damma above and a kasra below; meem with a shadda and a fatha over that.
        var text = Root.Label("\uFE8E\u064B \uFEE3\u064F\u0650 \uFEE4\u0651\u064E");
        text.FontSize = 48; // a texel of the glyphs' fields to a unit
        var corners = text.Vertices.Corners.ToArray().Select(corner => corner.Position.XY).ToArray();
        // Six units come off each side of a quad, as the margin around the ink could overlap a
        // neighbour where the ink itself does not.
        var ink = corners.Chunk(4)
            .Select(quad => Rect.FromCorners(quad.Aggregate(Vector2.Min) + new Vector2(6), quad.Aggregate(Vector2.Max) - new Vector2(6)))
            .ToArray();

        // Three letters and five marks in the order of the string; the spaces have no quads, which
        // gives the indices used below.
        Assert.Equal(8, ink.Length);
        foreach (var (letter, mark) in new[] { (0, 1), (2, 3), (2, 4), (5, 6), (5, 7) })
            Assert.Equal(ink[letter].Center.X, ink[mark].Center.X, tolerance: 1.5f);
        Assert.True(ink[1].YMin > ink[0].YMax && ink[3].YMin > ink[2].YMax && ink[4].YMax < ink[2].YMin);
        // The fatha must clear the shadda under it, not just the letter.
        Assert.True(ink[7].YMin > ink[6].YMax && ink[6].YMin > ink[5].YMax);
    }

    [Fact]
    public void CapitalsSitInTheMiddleAndAShrinkingTextStaysInItsBox()
    {
        var text = Root.Label("HIH").Size(400, 100);
        Near.Equal(default, BoundsOf(text).Center, tolerance: 1);

        text.Value = "A line that is far too long for the box that it is in";
        Assert.True(BoundsOf(text).Width > 600);
        // The lower limit shows that the text shrinks only as far as the 400 wide box requires.
        Assert.InRange(BoundsOf(text.Shrinking()).Width, 370, 405);
    }
}
