/*
 * Takes two pictures: the weapon models side by side on stands, and a table of the weapon pictures
 * at each level. The stands are destroyed before the canvas is built, so that no model shows
 * behind the table.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>The pictures of every weapon at every level, and each model as the shop shows it.</summary>
public sealed class ArsenalPage : GalleryPage
{
    private const int Levels = 5;

    public override string Name => "arsenal";

    public override void Show(Host host)
    {
        AddCamera(new Vector3(0, 0.9f, -4.2f), default, fieldOfView: 30).Background = Color.Hex(0x232a36);
        var stands = new SceneObject("Stands");
        for (var id = 0; id < Arsenal.Count; id++)
        {
            // Three stands to a row, 1.3 apart, with rows 1.1 apart going down. Weapon 4 is in
            // column 1 of row 1, at (0, -0.55).
            var stand =
                stands.AddChild("Stand", new Vector3(id % 3 * 1.3f - 1.3f, 0.55f - id / 3 * 1.1f, 0), new Vector3(0, -72, 0));
            // Scales each weapon to a length of 1.15 but enlarges none more than 3.5 times: length
            // 2.3 gives 0.5, while 0.2 would give 5.75 and gets 3.5.
            stand.Transform.LocalScale = new Vector3(MathF.Min(1.15f / Arsenal.Length(id), 3.5f));
            Factory.Weapon.CreateWeapon(id, id % Levels, stand.Transform);
        }
        host.Step();
        host.Screenshot("arsenal-models");
        stands.DestroyNow();

        var canvas = new SceneObject("Holder").AddChild("Canvas", rect: true);
        canvas.Add<Canvas>();
        var cell = Screen.Size / new Vector2(Levels, Arsenal.Count);
        for (var index = 0; index < Arsenal.Count * Levels; index++)
        {
            // One row for each weapon and one column for each level: index 7 is weapon 1 at level
            // 2.
            var (id, level) = Math.DivRem(index, Levels);
            var image = canvas.AddChild("Picture").Add<Image>(image =>
                (image.Sprite, image.KeepsAspect) = (Arsenal.Picture(id, level), true));
            image.RectTransform.SizeDelta = cell;
            // The centre of the cell, measured from the middle of the screen. The row is counted
            // from the top, so weapon 0 comes first although y grows upwards.
            image.RectTransform.AnchoredPosition = cell * new Vector2(level + 0.5f, Arsenal.Count - id - 0.5f) - Screen.Size / 2;
        }
        host.Step();
        host.Screenshot("arsenal-pictures");
    }
}
