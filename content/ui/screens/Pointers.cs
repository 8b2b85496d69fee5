using Mervix;
using Mervix.Widgets;

namespace Ravok.Content;

/// <summary>Onboarding pointers. One covers its own control and nothing else, so it can always be ignored.</summary>
public static class Pointers
{
    private const float Distance = 24;
    private const float Beat = 0.45f;

    /// <param name="side">Left or right of the control.</param>
    /// <returns>The pointer, switched off, and the button that stands in for the control.</returns>
    public static (SceneObject, Button) Pointer(this Button control, string advice, Anchor side)
    {
        var cover = control.Fill(Color.Clear).Named("Pointer").Blocking().Hidden();
        cover.SceneObject.AddFeedback(Sounds.Ui.Click);
        var button = cover.SceneObject.Add<Button>();
        if (control.Get<Shortcut>() is { } shortcut)
            button.Key(shortcut.key, showsHint: false);
        cover.Outline(Theme.Text).Stretch(-8);

        var outward = side == Anchor.Right ? 1 : -1;
        var callout = cover.Row(spacing: 8).Named("Callout").At(side, outward * Distance);
        callout.Frame().Pivot = new Vector2(side == Anchor.Right ? 0 : 1, 0.5f);
        var arrow = callout.Icon(side == Anchor.Right ? Icons.Back : Icons.Next, 56, Theme.Text);
        var bubble = callout.Plate("Advice", Theme.Text);
        bubble.Size(bubble.Label(advice, TextSize.Small, Theme.Ink).Bold().PreferredWidth + 56, 64);
        if (side == Anchor.Left)
            arrow.Transform.SetAsLastSibling();
        callout.SceneObject.Add<UiAutoMove>(sway =>
        {
            sway.timeMode = TimeScaleMode.UnScaledTime;
            sway.rangeX = Curve.EaseInOut(0, 0, Beat, outward * 20) with { PostWrap = CurveWrap.PingPong };
        });
        return (cover.SceneObject, button);
    }
}
