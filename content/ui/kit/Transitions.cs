using Mervix;

namespace Ravok.Content;

/// <summary>How an element comes onto the screen. It leaves the way it came.</summary>
public enum Slide { Fade, Pop, FromLeft, FromRight, FromAbove, FromBelow }

public static class Transitions
{
    /// <summary>
    /// Slides and fades the element in at its first frame, or when code shows it, and out when its screen closes. It is not
    /// for the children of a row, a column or a grid, which own their places.
    /// </summary>
    public static T Slides<T>(this T element, Slide slide, float delay = 0, bool atOnce = true) where T : class, ISceneNode
    {
        var (coming, going) = slide switch
        {
            Slide.Pop => (PanelMotion.PopIn, PanelMotion.PopOut),
            Slide.FromLeft => (PanelMotion.FromLeft, PanelMotion.ToLeft),
            Slide.FromRight => (PanelMotion.FromRight, PanelMotion.ToRight),
            Slide.FromAbove => (PanelMotion.FromAbove, PanelMotion.ToAbove),
            Slide.FromBelow => (PanelMotion.FromBelow, PanelMotion.ToBelow),
            _ => (PanelMotion.FadeIn, PanelMotion.FadeOut),
        };
        element.SceneObject.GetOrAdd<CanvasGroup>();
        element.SceneObject.Add<UiShowHide>(panel =>
        {
            (panel.startConfigId, panel.hideConfigId, panel.startConfig.delay) = ((int)coming, (int)going, delay);
            panel.autoShow = atOnce ? UiShowHide.AutoShow.This : UiShowHide.AutoShow.Off;
        });
        return element;
    }
}
