/*
 * Puts left- or right-aligned text on the side where reading begins, for two kinds of text object.
 * Both public overloads pass the current alignment through one private mapping, write the result
 * back and return the same object.
 */
namespace Mervix;

/// <summary>Moves a text's alignment to the side on which its language starts. Centred text stays centred.</summary>
public static class TextEx
{
    public static Text FitAlignment(this Text self, bool rtl)
    {
        self.Alignment = Fit(self.Alignment, rtl);
        return self;
    }

    public static TextMesh FitAlignment(this TextMesh self, bool rtl)
    {
        self.Alignment = Fit(self.Alignment, rtl);
        return self;
    }

    /// <summary>
    /// Only the row of the old value counts, not its side: with rtl false, UpperRight becomes
    /// UpperLeft, and a repeated call changes nothing.
    /// </summary>
    private static TextAlignment Fit(TextAlignment alignment, bool rtl) => alignment switch
    {
        TextAlignment.UpperLeft or TextAlignment.UpperRight => rtl ? TextAlignment.UpperRight : TextAlignment.UpperLeft,
        TextAlignment.MiddleLeft or TextAlignment.MiddleRight => rtl ? TextAlignment.MiddleRight : TextAlignment.MiddleLeft,
        TextAlignment.LowerLeft or TextAlignment.LowerRight => rtl ? TextAlignment.LowerRight : TextAlignment.LowerLeft,
        _ => alignment,
    };
}
