using Mervix;

namespace Ravok.Content;

/// <summary>How an element comes onto the screen. It leaves the way it came.</summary>
public enum Slide { Fade, Pop, FromLeft, FromRight, FromAbove, FromBelow }

public static class Transitions
{
    /// <summary>The share of a show-hide panel's full way of 600 units.</summary>
    private const float Reach = 0.14f;

    private const float PopScale = 0.9f;

    // A motion is given a second, and a closing screen half of that. These curves are done well before.
    private static readonly Curve In = new(new(0, 0, 0, 8), new(0.34f, 1), new(1, 1));
    private static readonly Curve Out = new(new(0, 0, 0, 4), new(0.18f, 1), new(1, 1));

    /// <summary>
    /// Slides and fades the element in at its first frame, or when code shows it, and out when its screen closes. Inside a
    /// row, a column or a grid, which own their children's places, only fading and popping show.
    /// </summary>
    public static T Slides<T>(this T element, Slide slide, float delay = 0, bool atOnce = true) where T : class, ISceneNode
    {
        var direction = Reach * slide switch
        {
            Slide.FromLeft => Vector3.Right,
            Slide.FromRight => Vector3.Left,
            Slide.FromAbove => Vector3.Down,
            Slide.FromBelow => Vector3.Up,
            _ => Vector3.Zero,
        };
        var scale = new Vector3(slide == Slide.Pop ? PopScale : 1);
        element.SceneObject.GetOrAdd<CanvasGroup>();
        element.SceneObject.Add<UiShowHide>(panel =>
        {
            panel.autoShow = atOnce ? UiShowHide.AutoShow.This : UiShowHide.AutoShow.Off;
            panel.startConfig = new UiShowHide.Config { delay = delay, curve = In, direction = direction, scale = scale };
            panel.hideConfig = new UiShowHide.Config { curve = Out, direction = -direction, scale = scale };
        });
        return element;
    }
}
