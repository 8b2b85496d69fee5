/*
 * Lays out preview models in a grid, one row per power-up and one column per upgrade level, and
 * takes one screenshot.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>Each power-up at its four upgrade levels.</summary>
public sealed class PowerUpsPage : GalleryPage
{
    public override string Name => "powerups";

    public override void Show(Host host)
    {
        AddCamera(new Vector3(0, 1.2f, -9), default, fieldOfView: 26);
        var shelf = new SceneObject("Shelf");
        for (var id = PowerUps.Grenade; id <= PowerUps.Adrenaline; id++)
        {
            // The upgrade asset's child count sets the number of columns: levels 0 to 3 land at x
            // -2.4, -0.8, 0.8 and 2.4.
            for (var level = 0; level < Factory.PowerUp.LoadPowerupUpgrades(id)!.Transform.ChildCount; level++)
                PowerUpModels.Preview(shelf, id, level)
                    .Transform.Position = new Vector3(level * 1.6f - 2.4f, 1.3f - id * 1.3f, 0);
        }
        host.Step();
        host.Screenshot(Name);
    }
}
