namespace Ravok.Content;

/// <summary>
/// The roots of canvas templates, and the containers inside them. Builders add a child and answer with its component.
/// </summary>
public static class Ui
{
    /// <summary>A root canvas that is laid out for 1920x1080.</summary>
    public static SceneObject Canvas(string name, int sortingOrder = 0)
    {
        var root = Template.Create(name, rect: true);
        root.Add<Canvas>().SortingOrder = sortingOrder;
        root.Add<CanvasScaler>();
        ((RectTransform)root.Transform).SizeDelta = root.Require<CanvasScaler>().referenceSize;
        return root;
    }

    /// <summary>A template that fills the canvas which it is put on.</summary>
    public static SceneObject Screen(string name) => Template.Create(name, rect: true).Stretch();

    /// <summary>A screen that dims and blocks what lies behind it, and frees the pointer.</summary>
    public static SceneObject Popup(string name)
    {
        var root = Screen(name);
        root.Add<PointerRelease>();

        // Apart from the dimmer, which lets pointers through while it fades.
        root.Fill(Color.Clear).Named("Blocker").Blocking();
        root.Fill(Theme.Dimmer).Named("Dimmer").Slides(Slide.Fade);
        return root;
    }

    /// <summary>An empty rectangle that fills its parent until it is placed.</summary>
    public static SceneObject Group(this ISceneNode parent, string name) => parent.SceneObject.AddChild(name).Stretch();

    /// <summary>Lines its children up, and is as large as they need until it is given a size.</summary>
    public static RowLayout Row(this ISceneNode parent, float spacing = 16, Anchor align = Anchor.Center) =>
        parent.Arranged<RowLayout>("Row", spacing, align);

    /// <inheritdoc cref="Row"/>
    public static ColumnLayout Column(this ISceneNode parent, float spacing = 16, Anchor align = Anchor.Center) =>
        parent.Arranged<ColumnLayout>("Column", spacing, align);

    public static GridLayout Grid(this ISceneNode parent, Vector2 cell, int columns, float spacing = 16)
    {
        var grid = parent.Arranged<GridLayout>("Grid", spacing, Anchor.TopLeft);
        (grid.cellSize, grid.columns) = (cell, columns);
        return grid;
    }

    /// <summary>Empty room in a row or a column.</summary>
    public static SceneObject Gap(this ISceneNode parent, float length) => parent.SceneObject.AddChild("Gap").Size(length);

    private static T Arranged<T>(this ISceneNode parent, string name, float spacing, Anchor align) where T : LayoutGroup, new()
    {
        var owner = parent.SceneObject.AddChild(name);
        owner.Add<FitToContent>(fit => fit.width = fit.height = true);
        return owner.Add<T>(layout => (layout.spacing, layout.alignment) = (spacing, ((TextAlignment)align).Anchor));
    }
}
