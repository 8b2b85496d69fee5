/*
 * Mixes an animated colour into the current one, so that channels outside the chosen mode keep
 * their present value.
 */
namespace Mervix.Widgets;

/// <summary>The channels that a colour animation writes.</summary>
public enum CopyMode { All, RGB, Alpha }

internal static class CopyModes
{
    public static Color Merge(this CopyMode mode, Color animated, Color current) => mode switch
    {
        CopyMode.RGB => animated.WithAlpha(current.A),
        CopyMode.Alpha => current.WithAlpha(animated.A),
        _ => animated,
    };
}
