/*
 * Turns the sprite's pixel rectangle into a quad in the object's units, pivot at the origin, and
 * queues it under the sprite's texture.
 */
namespace Platform;

/// <summary>Draws a sprite in the object's own xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => Material = Material.Translucent;

    [field: Copied] public Sprite? Sprite { get; set; }
    [field: Copied] public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => new Bounds(Area.Min.WithZ(), Area.Max.WithZ()).Transformed(Transform.LocalToWorld);

    /// <summary>
    /// A 100 by 50 pixel sprite at 100 pixels per unit with pivot (0.5, 0.5) spans (-0.5, -0.25) to
    /// (0.5, 0.25).
    /// </summary>
    private Rect Area => Sprite == null
        ? default
        : new Rect(-Sprite.Pivot * Sprite.Rect.Size / Sprite.PixelsPerUnit, Sprite.Rect.Size / Sprite.PixelsPerUnit);

    protected internal override void Submit(View view)
    {
        if (Sprite == null)
            return;
        var rotation = Transform.Rotation;
        var (right, up) = (rotation * Vector3.UnitX * Transform.WorldScale.X, rotation * Vector3.UnitY * Transform.WorldScale.Y);
        view.BeginQuads(Material, Sprite.Texture);
        // The quad is given by its centre and two half-extent vectors, hence the halving.
        view.AddQuad(Transform.Position + right * Area.Center.X + up * Area.Center.Y, right * Area.Width / 2,
            up * Area.Height / 2, Sprite.Uv, Color);
    }
}
