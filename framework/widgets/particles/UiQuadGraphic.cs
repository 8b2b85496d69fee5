namespace Mervix;

/// <summary>A graphic that draws one sprite many times.</summary>
public abstract class UiQuadGraphic : Graphic
{
    protected const int InitialCapacity = 128;

    public Sprite? sprite;

    /// <summary>Half the width and height of a quad of size 1. A zero takes half of the graphic's own rectangle.</summary>
    public Vector2 spriteSize;

    protected UiQuadGraphic() => RaycastTarget = false;

    public override Texture? MainTexture => sprite?.Texture;

    protected void AddQuad(VertexList list, Vector3 position, float size, float radians, Color color)
    {
        var halfSize = new Vector2(
            spriteSize.X > float.Epsilon ? spriteSize.X : Rect.Width / 2,
            spriteSize.Y > float.Epsilon ? spriteSize.Y : Rect.Height / 2);
        list.AddTurnedRect(position, halfSize * size, radians, sprite?.Uv ?? default, color * Color);
    }

    /// <summary>A life of no length is over after its first step, even if no time passed.</summary>
    protected static float Older(float age, float lifetime) =>
        lifetime > 0 ? age + Clock.UnscaledDelta / lifetime : float.PositiveInfinity;
}
