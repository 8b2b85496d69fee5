/*
 * Keeps the display name and the lazily painted portrait of each speaker in one table, so that a
 * portrait is painted only when its Value is first read.
 */
namespace Ravok.Content;

/// <summary>The voices of the campaign. The player is Ravok.</summary>
public enum Speaker { Control, Ravok, Doctor, Pilot }

public static class Cast
{
    /// <summary>
    /// A speaker missing here makes both lookups throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<Speaker, (string Name, Lazy<Sprite> Portrait)> Members = new()
    {
        [Speaker.Control] = ("Captain Okafor", new(Portraits.Captain)),
        [Speaker.Ravok] = ("Sergeant Ravok", new(Portraits.Sergeant)),
        [Speaker.Doctor] = ("Dr. Varga", new(Portraits.Doctor)),
        [Speaker.Pilot] = ("Teo", new(Portraits.Pilot)),
    };

    public static string NameOf(Speaker speaker) => Members[speaker].Name;

    public static Lazy<Sprite> PortraitOf(Speaker speaker) => Members[speaker].Portrait;
}
