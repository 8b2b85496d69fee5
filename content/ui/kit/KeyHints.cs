/*
 * Builds a keycap hint: the left and right mouse buttons get an icon on a square cap, other keys a
 * text label that can widen it.
 */
namespace Ravok.Content;

public static class KeyHints
{
    private const float Height = 32;
    private const float FontSize = 18;

    /// <summary>A small keycap, or a mouse with its button marked. A player who touches does not see it.</summary>
    public static Image KeyHint(this ISceneNode parent, Key key)
    {
        var cap = parent.Picture(Surfaces.Keycap, Theme.Text.Shade(0.92f), "Key").Size(Height).Only(InputMode.Desk);
        if (key is Key.MouseLeft or Key.MouseRight)
        {
            cap.Icon(key == Key.MouseLeft ? Icons.MouseLeft : Icons.MouseRight, Height - 6, Theme.Ink).At(Anchor.Center, 0, 1.5f);
            return cap;
        }
        // The bottom inset of 3 lifts the label's centre by 1.5, level with the mouse icon.
        var label = cap.Heading(NameOf(key), color: Theme.Ink).Stretch(0, 0, 0, 3);
        (label.FontSize, label.Spacing) = (FontSize, 0.04f);
        // Measured after font size and spacing are set, as both change the width: 10 stays at 32,
        // 40 gives 58.
        return cap.Size(MathF.Max(Height, label.PreferredWidth + 18), Height);
    }

    /// <summary>
    /// Digits subtract Digit0, so Digit7 reads "7" and not "Digit7".
    /// </summary>
    private static string NameOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        Key.Escape => "Esc",
        Key.Backquote => "~",
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        _ => key.ToString(),
    };
}
