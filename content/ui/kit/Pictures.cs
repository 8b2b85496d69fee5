namespace Ravok.Content;

/// <summary>Builds panels, icons and bars. Only panels stop pointers, unless told with <see cref="Blocking"/>.</summary>
public static class Pictures
{
    public static Image Picture(this ISceneNode parent, Sprite? sprite, Color? color = null, string name = "Picture") =>
        parent.SceneObject.AddChild(name).Add<Image>(image =>
            (image.Sprite, image.Color, image.RaycastTarget) = (sprite, color ?? Color.White, false));

    /// <summary>Covers the parent with a colour, plain or in the form of a sprite.</summary>
    public static Image Fill(this ISceneNode parent, Color color, Sprite? sprite = null) =>
        parent.Picture(sprite, color, "Fill").Stretch();

    public static Image Icon(this ISceneNode parent, Sprite icon, float size = 48, Color? color = null)
    {
        var image = parent.Picture(icon, color, "Icon").Size(size);
        image.KeepsAspect = true;
        return image;
    }

    /// <summary>Dark glass with cut corners.</summary>
    public static Image Panel(this ISceneNode parent, string name = "Panel") =>
        parent.Picture(Surfaces.Panel, name: name).Blocking();

    /// <summary>
    /// A panel in the middle of its parent, with a heading over a rule. The room for content starts 136 below its top.
    /// </summary>
    public static Image Dialog(this ISceneNode parent, string heading, float width, float height)
    {
        var panel = parent.Panel("Dialog").Size(width, height);
        panel.Heading(heading).Named("Heading").Aligned(TextAlignment.MiddleLeft).Shrinking()
            .Along(Anchor.Top, 96, Theme.Margin, -16);
        panel.Rule().Along(Anchor.Top, 2, inset: Theme.Margin, offset: -112);
        panel.Picture(null, Theme.Amber, "Accent").At(Anchor.TopLeft, Theme.Margin, -110).Size(96, 5);
        return panel;
    }

    /// <summary>A lighter or tinted plate for rows, cards and badges.</summary>
    public static Image Plate(this ISceneNode parent, string name = "Plate", Color? color = null) =>
        parent.Picture(Surfaces.Plate, color ?? Theme.Steel.WithAlpha(0.45f), name);

    /// <summary>A line round a plate or a button that fills the parent.</summary>
    public static Image Outline(this ISceneNode parent, Color color)
    {
        var outline = parent.Picture(Surfaces.PlateOutline, color, "Outline").Stretch();
        outline.IsHollow = true;
        return outline;
    }

    public static Image Rule(this ISceneNode parent) =>
        parent.Picture(null, Theme.Line, "Rule").Size(320, 2);

    /// <summary>Builds a track, and answers with the fill inside it. Place it with <see cref="Track"/>.</summary>
    public static Image Bar(this ISceneNode parent, Color color, float amount = 1)
    {
        var fill = parent.Picture(Surfaces.SmallPlate, Theme.Track, "Bar").Size(320, 20).Fill(color, Surfaces.SmallPlate)
            .Stretch(3);
        (fill.FillMode, fill.FillAmount) = (ImageFill.Horizontal, amount);
        return fill;
    }

    /// <summary>The whole of a bar, given its fill.</summary>
    public static Image Track(this Image fill) => fill.Transform.Parent!.Require<Image>();

    /// <summary>A ring that fills clockwise from the top.</summary>
    public static Image Dial(this ISceneNode parent, Color color, float size, float amount = 1)
    {
        var ring = parent.Icon(Surfaces.Ring, size, color).Named("Dial");
        (ring.FillMode, ring.FillAmount) = (ImageFill.Radial, amount);
        return ring;
    }

    public static RawImage View(this ISceneNode parent, Texture? texture) =>
        parent.SceneObject.AddChild("View").Add<RawImage>(image => (image.Texture, image.RaycastTarget) = (texture, false));

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Blocking<T>(this T graphic) where T : Graphic
    {
        graphic.RaycastTarget = true;
        return graphic;
    }
}
