using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A page of captioned sprites before a flat camera, which shows 12.8 by 7.2 world units.</summary>
public abstract class SpritePage : GalleryPage
{
    private const float CanvasUnitsPerMetre = 150;

    /// <summary>A template root with a canvas. Put it into the scene when the samples are on it.</summary>
    protected static SceneObject AddStage()
    {
        var camera = AddCamera(new Vector3(0, 0, -10), Vector3.Zero);
        (camera.OrthographicSize, camera.Clear, camera.Background) = (3.6f, CameraClear.Color, Color.Hex(0x1B2636));
        var stage = Template.Create("Stage");
        Ui.Canvas("Canvas").Under(stage);
        return stage;
    }

    /// <summary>A widget on a sprite one unit wide, with the widget's name below it.</summary>
    protected static T Sample<T>(SceneObject stage, Sprite icon, float x, float y, Action<T>? configure = null)
        where T : Component, new()
    {
        var holder = stage.AddChild(typeof(T).Name, new Vector3(x, y, 0));
        AddSprite(holder, icon);
        stage.GetInChildren<Canvas>()!.Label(typeof(T).Name, TextSize.Small, Theme.Muted)
            .At(Anchor.Center, x * CanvasUnitsPerMetre, (y - 0.9f) * CanvasUnitsPerMetre);
        return holder.Add(configure);
    }

    protected static void AddSprite(SceneObject holder, Sprite icon) =>
        holder.Add<SpriteRenderer>().Sprite = new Sprite(icon.Texture) { Rect = icon.Rect, PixelsPerUnit = icon.Rect.Width };

    protected static Vector2 OnScreen(Component thing) => Camera.Main!.WorldToScreen(thing.Transform.Position).XY;
}
