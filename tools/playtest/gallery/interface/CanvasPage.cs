/*
 * Gives the interface pages a canvas with a backdrop, and captioned cards to put samples on.
 * AddCanvas brings its own event system, so a page calls it once per launch, before it adds
 * controls.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A page of canvas elements over a dusky backdrop.</summary>
public abstract class CanvasPage : GalleryPage
{
    protected static SceneObject AddCanvas()
    {
        new SceneObject("EventSystem").Add<EventSystem>();
        var canvas = Scene.Enter(Ui.Canvas("Canvas"));
        canvas.Fill(Color.Hex(0x22364E));
        // This fill and the next are partly transparent, so the first colour shows through them.
        canvas.Fill(Color.Hex(0x8A5A3C, 0.8f), Surfaces.FadeUp);
        canvas.Fill(Theme.Ink.WithAlpha(0.8f), Surfaces.Vignette);
        return canvas;
    }

    /// <summary>A captioned panel for one sample.</summary>
    protected static Image AddCard(ISceneNode parent, string caption)
    {
        var card = parent.Panel(caption);
        card.Heading(caption, TextSize.Small, Theme.Muted).At(Anchor.TopLeft, 32, -24);
        return card;
    }
}
