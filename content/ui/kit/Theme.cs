namespace Ravok.Content;

/// <summary>The three sizes of a screen's text, and one for the game's name and the end of a fight.</summary>
public enum TextSize { Small = 24, Body = 32, Heading = 56, Title = 112 }

/// <summary>The interface's colours and measures. Lengths are units of the 1920x1080 layout, on a grid of 8.</summary>
public static class Theme
{
    /// <summary>The distance that things keep from the edges of the screen.</summary>
    public const float Margin = 48;

    public const float ButtonHeight = 88;

    /// <summary>Between the capitals of headings and captions, in ems.</summary>
    public const float HeadingSpacing = 0.09f;

    public static Color Text { get; } = Color.Hex(0xF1ECE2);
    public static Color Muted { get; } = Color.Hex(0x98A4B3);

    /// <summary>For the one main action of a screen, and for coins.</summary>
    public static Color Amber { get; } = Color.Hex(0xFFB52E);

    /// <summary>For danger and nothing else.</summary>
    public static Color Danger { get; } = Color.Hex(0xEE4238);

    public static Color Good { get; } = Color.Hex(0x7BD88A);
    public static Color Gem { get; } = Color.Hex(0x58CFF2);

    /// <summary>The darkest tone: the backing of panels, and text on amber.</summary>
    public static Color Ink { get; } = Color.Hex(0x0A0E14);

    /// <summary>The face of things that stand out from a panel.</summary>
    public static Color Steel { get; } = Color.Hex(0x344254);

    /// <summary>The bed of bars, sliders and fields.</summary>
    public static Color Track { get; } = Color.Hex(0x03050A, 0.7f);

    public static Color Line { get; } = Color.Hex(0xB8C8DC, 0.2f);

    /// <summary>Lies between a popup and the screen behind it.</summary>
    public static Color Dimmer { get; } = Color.Hex(0x03050A, 0.68f);
}
