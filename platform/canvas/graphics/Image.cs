/*
 * Turns a sprite or a plain colour into quads whenever the base class asks for a fill. Radial
 * fills become a fan around the centre and ignore borders, sprites with borders become up to nine
 * slices, and the rest is one rectangle. The slices and the single rectangle share one cropping
 * step, which cuts the texture coordinates along with the shape.
 */
namespace Platform;

/// <summary>How an image shows a share of itself: from the left, from the bottom, or clockwise from the top.</summary>
public enum ImageFill { None, Horizontal, Vertical, Radial }

/// <summary>A sprite, nine-sliced if it has borders, or a plain rectangle of colour.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    /// <summary>The canvas units that a metre of a sprite covers.</summary>
    private const float SpriteUnit = 100;

    [field: Copied] public Sprite? Sprite { get; set => Change(ref field, value); }
    [field: Copied] public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>Leaves out the middle of a sliced sprite, which costs fill rate even where it is clear.</summary>
    [field: Copied] public bool IsHollow { get; set => Change(ref field, value); }

    [field: Copied] public ImageFill FillMode { get; set => Change(ref field, value); }
    [field: Copied] public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public override Texture? MainTexture => Sprite?.Texture;

    private Rect Uv => Sprite?.Uv ?? Rect.Unit;

    /// <summary>
    /// The largest rectangle of the sprite's proportions that fits, centred. A 50 by 50 sprite in
    /// 200 by 100 gets the factor 2, the smaller of 4 and 2, and is drawn at 100 by 100.
    /// </summary>
    private Rect DrawnRect
    {
        get
        {
            if (!KeepsAspect || Sprite == null)
                return Rect;
            var size = Sprite.Rect.Size * MathF.Min(Rect.Width / Sprite.Rect.Width, Rect.Height / Sprite.Rect.Height);
            return new Rect(Rect.Center - size / 2, size);
        }
    }

    protected override void Fill(VertexList list)
    {
        var rect = DrawnRect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        if (FillMode == ImageFill.Radial)
            AddFan(list, rect);
        else if (Sprite != null && Sprite.Border != default)
            AddSlices(list, rect, Sprite);
        else
            AddVisiblePart(list, rect, Uv, FilledPart(rect));
    }

    /// <summary>
    /// Shrinks from the lower left corner, and only along the axis of the fill mode.
    /// </summary>
    private Rect FilledPart(Rect rect)
    {
        var share =
            new Vector2(FillMode == ImageFill.Horizontal ? FillAmount : 1, FillMode == ImageFill.Vertical ? FillAmount : 1);
        return new Rect(rect.Min, rect.Size * share);
    }

    private void AddSlices(VertexList list, Rect rect, Sprite sprite)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        // How often both borders fit into each axis. The floor of one keeps a missing border from
        // dividing by zero. Borders of 20 and 20 in a width of 30 give 0.75, so they shrink to 15
        // each instead of overlapping.
        var room = rect.Size / Vector2.Max(low + high, Vector2.One);
        var scale = MathF.Min(SpriteUnit / sprite.PixelsPerUnit, MathF.Min(room.X, room.Y));
        var texel = Uv.Size / sprite.Rect.Size;
        ReadOnlySpan<Vector2> stops = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        // Takes the borders unscaled, as the texture is cut at the same pixels however large the
        // corners are drawn.
        ReadOnlySpan<Vector2> uvs = [Uv.Min, Uv.Min + low * texel, Uv.Max - high * texel, Uv.Max];

        // Set on each fill, because clearing the list resets it.
        list.SnapsToPixels = true;
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            if (!IsHollow || (x, y) != (1, 1))
                AddVisiblePart(list, Cell(stops, x, y), Cell(uvs, x, y), FilledPart(rect));
        }

        static Rect Cell(ReadOnlySpan<Vector2> at, int x, int y) =>
            Rect.FromCorners(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
    }

    /// <summary>
    /// Cuts the texture by the same share as the shape: a piece 100 wide that is visible up to 25
    /// shows the first quarter of its coordinates. A piece wholly outside adds nothing.
    /// </summary>
    private void AddVisiblePart(VertexList list, Rect rect, Rect uv, Rect visible)
    {
        var part = rect.Intersect(visible);
        if (part.Width > 0 && part.Height > 0)
            list.AddRect(
                part, new Rect(uv.Min + (part.Min - rect.Min) / rect.Size * uv.Size, part.Size / rect.Size * uv.Size), Color);
    }

    private void AddFan(VertexList list, Rect rect)
    {
        var center = Corner(default);
        // An amount of 0.3 covers 2.4 octants, so three are drawn and the last ends at 0.3. Zero
        // draws none.
        for (var octant = 0; octant < FillAmount * Octants; octant++)
        {
            var end = Corner(Rim(MathF.Min((octant + 1f) / Octants, FillAmount)));
            // The repeated last corner turns the quad into a triangle.
            list.AddQuad(center, Corner(Rim((float)octant / Octants)), end, end);
        }

        // Projects the direction onto the outline of a unit square: no turn gives (0, 0.5), an
        // eighth gives the corner (0.5, 0.5). The outline is straight within each octant, so one
        // triangle covers it exactly.
        Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) / 2;
        }

        CanvasVertex Corner(Vector2 offset) =>
            new((rect.Center + offset * rect.Size).WithZ(), Uv.Center + offset * Uv.Size, Color);
    }
}
