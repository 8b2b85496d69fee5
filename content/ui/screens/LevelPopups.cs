/*
 * Builds the two popups of a running mission: the pause, with its legend of controls, and the
 * offer to revive for an ad. Register ties each popup type to its builder, which lays out the
 * panel and stores the buttons and texts in the popup's fields. No click is bound here: the popups
 * get their buttons through those fields.
 */
using Mervix.Widgets;

namespace Ravok.Content;

/// <summary>The pause and the offer of a revive.</summary>
public static class LevelPopups
{
    /// <summary>
    /// Shared by both buttons of the offer, so that refusing is possible as soon as accepting is.
    /// </summary>
    private const float OfferDelay = 0.7f;

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        ScreenRecipes.Popup<Popup_Pause>(Pause);
        ScreenRecipes.Popup<Popup_Prelose>(Revive);
    }

    private static void Pause(Popup_Pause popup)
    {
        var dialog = popup.Dialog("Paused", 960, 592).Slides(Slide.Pop);
        dialog.IconButton(Icons.Gear, 56).Named("Settings").At(Anchor.TopRight, -32, -28).SceneObject.Add<UiSettingsButton>();
        // Title and description start empty, and are left to the popup to fill through these
        // fields.
        popup.title = dialog.Heading("", TextSize.Body, Theme.Amber).At(Anchor.TopLeft, Theme.Margin, -152);
        popup.description = dialog.Paragraph("", 864).Shrinking().Along(Anchor.Top, 128, inset: Theme.Margin, offset: -208);
        var legend = dialog.Plate("Controls", Theme.Track).Along(Anchor.Bottom, 72, inset: Theme.Margin, offset: 168);
        Controls(legend.Only(InputMode.Desk).Row(spacing: 10));
        popup.homeButton = dialog.SecondaryButton("Leave mission", Icons.Home).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
            .Size(416, Theme.ButtonHeight);
        popup.resumeButton = dialog.PrimaryButton("Resume", Icons.Play).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            .Size(416, Theme.ButtonHeight);
        // Escape also presses the pause button in the fight, so one key goes in and out of the
        // pause.
        popup.resumeButton.Key(Key.Escape);
    }

    private static void Controls(RowLayout row)
    {
        Explain("Fire", Key.MouseLeft);
        Explain("Aim", Key.MouseRight);
        Explain("Reload", Key.R);
        Explain("Swap", Key.Q);
        Explain("Power-ups", Key.Digit1, Key.Digit2, Key.Digit3);

        void Explain(string deed, params Key[] keys)
        {
            foreach (var key in keys)
                row.KeyHint(key);
            row.Label(deed, TextSize.Small, Theme.Muted);
            // A gap without length still has the row's spacing on both sides, so 20 units part one
            // deed from the next, against 10 inside a group.
            row.Gap(0);
        }
    }

    private static void Revive(Popup_Prelose popup)
    {
        popup.Fill(Theme.Danger.WithAlpha(0.3f), Surfaces.Vignette).Slides(Slide.Fade);
        var panel = popup.Panel().Size(720, 664).Slides(Slide.Pop, delay: 0.3f);
        var heart = panel.Icon(Icons.Heart, 128, Theme.Danger).At(Anchor.Center, 0, 216);
        heart.SceneObject.Add<AutoScaleAlways>(beat =>
        {
            // Unscaled time keeps the heart beating even when the game's time is slowed or
            // stopped.
            beat.timeMode = Mervix.TimeScaleMode.UnScaledTime;
            // Two beats, of 0.14 and 0.08, then rest until 1.2 seconds. The curve starts and ends
            // at 0, so the loop has no jump.
            var pulse = Curve.Lines((0, 0), (0.08f, 0.14f), (0.2f, 0), (0.3f, 0.08f), (0.5f, 0), (1.2f, 0));
            beat.rangeX = beat.rangeY = pulse with { PostWrap = CurveWrap.Loop };
        });
        panel.Heading("You are down").At(Anchor.Top, 0, -208);
        panel.Label("Watch an ad to get back on your feet.", color: Theme.Muted).At(Anchor.Top, 0, -296);
        popup.adButton = panel.LateSlot(168, OfferDelay).PrimaryButton("Revive", Icons.Video).Stretch().Key(Key.Enter).Juicy();
        popup.noThankButton = panel.LateSlot(Theme.Margin, OfferDelay).SecondaryButton("No, thanks").Stretch().Key(Key.Escape);
    }
}
