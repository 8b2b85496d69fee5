namespace Platform;

/// <summary>Something that a canvas draws: triangles in the local space of a rect transform, with one texture.</summary>
public abstract class Graphic : Behaviour
{
    private VertexList? vertices;
    private Rect filledRect;
    private bool isDirty = true;

    [field: Copied] public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether pointers hit the rectangle, however transparent it is.</summary>
    [field: Copied] public bool RaycastTarget { get; set; } = true;

    /// <summary>A factor on the colour that belongs to the control which shows its state with this graphic.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Null draws plain colour.</summary>
    public virtual Texture? MainTexture => null;

    public Canvas? Canvas => GetInParents<Canvas>(includeInactive: true);
    public Rect Rect => this.RectTransform.Rect;

    /// <summary>The triangles, filled anew if the graphic or its rectangle changed since they were last asked for.</summary>
    public VertexList Vertices
    {
        get
        {
            vertices ??= new VertexList();
            if (isDirty || filledRect != Rect)
            {
                (isDirty, filledRect) = (false, Rect);
                vertices.Clear();
                Guard.Run(this, static graphic => graphic.Fill(graphic.vertices!));
            }
            return vertices;
        }
    }

    public void MarkDirty() => isDirty = true;

    /// <summary>Adds the triangles to an empty list. Their colours include <see cref="Color"/>.</summary>
    protected abstract void Fill(VertexList list);

    /// <summary>For the setters of whatever the triangles depend on.</summary>
    protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        MarkDirty();
    }
}
