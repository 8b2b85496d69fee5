/*
 * Draws the public properties of Icons in a labelled grid, each at sizes 104 and 36, and saves one
 * screenshot.
 */
using Ravok.Content;

namespace Ravok.Playtest;

public sealed class IconsPage : CanvasPage
{
    public override string Name => "icons";

    public override void Show(Host host)
    {
        var grid = AddCanvas().Panel().Stretch(24).Grid(new Vector2(176, 160), columns: 10, spacing: 4);
        // Reflection picks up a new icon by itself. The property must be static, since it is read
        // with a null target, and a value of another type than Sprite fails the cast.
        foreach (var property in typeof(Icons).GetProperties())
        {
            var (cell, icon) = (grid.Group(property.Name), (Sprite)property.GetValue(null)!);
            cell.Icon(icon, 104).At(Anchor.TopLeft, 12, -8);
            cell.Icon(icon, 36).At(Anchor.TopRight, -12, -76);
            cell.Label(property.Name, TextSize.Small, Theme.Muted).At(Anchor.Bottom, 0, 8);
        }
        host.Screenshot(Name);
    }
}
