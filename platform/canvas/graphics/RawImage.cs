namespace Platform;

/// <summary>A texture or a render target, stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    [field: Copied] public Texture? Texture { get; set; }

    public override Texture? MainTexture => Texture;

    protected override void Fill(VertexList list) => list.AddRect(Rect, Rect.Unit, Color);
}
