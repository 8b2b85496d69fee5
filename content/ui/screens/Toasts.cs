/*
 * Builds a message template: a pill with an icon and an empty label, on a screen of its own,
 * checked by Template.Validate before its UiToastMessage is returned.
 */
namespace Ravok.Content;

public static class Toasts
{
    public static UiToastMessage Make(Anchor place, float offset, Slide slide)
    {
        var root = Ui.Screen($"Toast {place}");
        var pill = root.Row(spacing: 20).At(place, 0, offset).Slides(slide, atOnce: false);
        pill.padding = new Insets(24);
        pill.Fill(Color.White, Surfaces.Panel).Stretch(-16, -24, 0, 0).Floating();
        pill.Icon(Icons.Info, 36, Theme.Amber);
        var toast = root.Add<UiToastMessage>();
        (toast.uiText, toast.hideDelay) = (pill.Label(""), 2);
        Sounds.Ui.Toast.PlaysAt(toast._OnShow);
        return Template.Validate(root).Require<UiToastMessage>();
    }
}
