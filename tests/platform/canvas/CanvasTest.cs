/*
 * Gives canvas tests a root canvas to build on and short ways to send input. Every input helper
 * except the ones that only create an event also steps one frame, so when it returns the game has
 * already handled the input.
 */
using Ravok.Content;

namespace Ravok.Tests;

/// <summary>A run with an overlay canvas whose units are pixels.</summary>
public abstract class CanvasTest : TestRun
{
    protected CanvasTest(params string[] layers) : base(layers)
    {
        Root = NewCanvas(0);
    }

    protected SceneObject Root { get; }

    protected static SceneObject NewCanvas(int sortingOrder)
    {
        var root = Template.Create("Canvas", rect: true);
        root.Add<Canvas>().SortingOrder = sortingOrder;
        return Scene.Enter(root);
    }

    /// <summary>An image that stops pointers, placed from its parent's lower left corner.</summary>
    protected static Image Box(ISceneNode parent, float x, float y, float width = 100, float height = 100) =>
        parent.Picture(null).Blocking().At(Anchor.BottomLeft, x, y).Size(width, height);

    /// <summary>
    /// Events passed together fall into the same frame; separate calls put them into separate
    /// frames.
    /// </summary>
    protected static void Post(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        Step();
    }

    protected static void Press(Key key)
    {
        Gestures.Press(key);
        Step();
    }

    protected static void Click(float x, float y)
    {
        Gestures.Click(new Vector2(x, y));
        Step();
    }

    /// <summary>
    /// The motion is measured from where the pointer is when this is called, not when the event is
    /// handled, so two of these in one post would both start from the same place.
    /// </summary>
    protected static InputEvent Mouse(float x, float y) =>
        InputEvent.MouseMove(new(x, y), new Vector2(x, y) - Input.PointerPosition);
    protected static InputEvent Finger(InputEventKind kind, int id, float x, float y) => InputEvent.Touch(kind, id, new(x, y));

    /// <summary>What a graphic's corners span, in its own space.</summary>
    protected static Rect BoundsOf(Graphic graphic)
    {
        var points = graphic.Vertices.Corners.ToArray().Select(corner => corner.Position.XY).ToList();
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
