/*
 * Builds the win and the lose screen from one Build, which differs only by verdict, emblem, colour
 * and sound. The panel holds three lines of coins, their total, and two slots for buttons at the
 * bottom. The delays are tuned to each other: the lines slide in first, then the total, then the
 * buttons. Build fills the fields of the ResultScreen and answers with the heading, for a caller
 * that wants to set it later.
 */
using Mervix;

namespace Ravok.Content;

/// <summary>The win and the lose screen: a verdict, a bill of coins, and the offer to double it.</summary>
public static class ResultScreens
{
    private const float PaymentDelay = 1.1f;
    private const float LineHeight = 72;

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        // The win starts with an empty verdict and keeps the heading as its levelLabel. The lose
        // screen has its text already and drops the result.
        ScreenRecipes.Menu<State_Win>(win => win.levelLabel = Build(win, "", Icons.Trophy, Theme.Good, Sounds.Ui.Win));
        ScreenRecipes.Menu<State_Lose>(lose => Build(lose, "Mission\nfailed", Icons.Skull, Theme.Danger, Sounds.Ui.Lose));
    }

    private static Text Build(ResultScreen screen, string verdict, Sprite emblem, Color tone, SoundClip sting)
    {
        // The same delay goes to both button slots, so the reward and the buttons are timed alike.
        screen.getRewardDelay = PaymentDelay;
        screen.SceneObject.AddMusic(Sounds.Music.Menu);
        screen.Fill(Theme.Dimmer).Slides(Slide.Fade, atOnce: false);
        var panel = screen.Panel().Size(760, 904).Slides(Slide.FromBelow, atOnce: false);
        sting.PlaysAt(panel.Require<UiShowHide>().onShow);

        var badge = panel.Icon(Surfaces.ThinRing, 144, tone).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
        badge.Icon(Surfaces.SoftDot, 240, tone.WithAlpha(0.3f));
        badge.Icon(emblem, 80, tone);
        var heading = panel.Heading(verdict).Aligned(TextAlignment.MiddleLeft).At(Anchor.TopLeft, 232, -Theme.Margin)
            .Size(480, 144);

        screen.missionCoinReward = Line(panel, 0, "Mission", Icons.Flag);
        screen.headshotsCoinReward = Line(panel, 1, "Head shots", Icons.HeadShot);
        screen.killsCoinReward = Line(panel, 2, "Kills", Icons.Skull);
        Total(screen, panel.Plate("Total", Theme.Track).Along(Anchor.Top, 104, inset: Theme.Margin, offset: -480));

        var offer = panel.LateSlot(168, PaymentDelay);
        screen.adButton = offer.PrimaryButton("Double coins", Icons.Video).Stretch().Key(Key.Enter).Juicy();
        // Shares the slot with the ad button, and stays hidden until the Next button is shown.
        var doubled = offer.Row().Named("Doubled");
        doubled.Icon(Icons.Check, 36, Theme.Good);
        doubled.Heading("Coins doubled", TextSize.Body, Theme.Good);
        doubled.Hidden();

        var onward = panel.LateSlot(Theme.Margin, PaymentDelay);
        screen.noButton = onward.SecondaryButton("Continue").Stretch().Key(Key.Escape);
        // Lies over the "Continue" button above, in the same slot, and takes Escape as well, so
        // the key leads onward whichever of the two is on.
        screen.nextButton = onward.PrimaryButton("Continue", Icons.Next).Named("Next").Stretch().Key(Key.Enter)
            .Key(Key.Escape, showsHint: false);
        // Showing the Next button is also the signal to switch on "Coins doubled". The row is
        // bound as an argument, so it arrives as mark.
        screen.nextButton.Slides(Slide.Pop, atOnce: false).Require<UiShowHide>()
            .onShow.Bind(doubled.SceneObject, mark => mark.SetActive(true));
        screen.CoinCounter(opensShop: false, atOnce: false);
        return heading;
    }

    private static Text Line(Image panel, int place, string caption, Sprite icon)
    {
        // Each place is 80 lower than the last: -232, -312 and -392. The third line ends at -464,
        // which leaves 16 before the total at -480.
        var line = panel.Group(caption)
            .Along(Anchor.Top, LineHeight, inset: Theme.Margin, offset: -232 - place * (LineHeight + 8));
        // Delays of 0.25, 0.4 and 0.55 seconds let the lines come in from top to bottom, ahead of
        // the total at 0.75.
        line.Slides(Slide.FromLeft, 0.25f + place * 0.15f, atOnce: false).Fill(Theme.Steel.WithAlpha(0.45f), Surfaces.Plate);
        line.Icon(icon, 36, Theme.Muted).At(Anchor.Left, 32);
        line.Label(caption).At(Anchor.Left, 88);
        line.Icon(Icons.Coin, 32).At(Anchor.Right, -40);
        // The amount belongs in {0}, and the text is handed back so that Build can store it in the
        // right field.
        return line.Label("{0}").Bold().At(Anchor.Right, -96);
    }

    private static void Total(ResultScreen screen, Image plate)
    {
        plate.Slides(Slide.Pop, 0.75f, atOnce: false).Heading("Total", TextSize.Body).At(Anchor.Left, 32);
        // Stores the frame of the coin icon, so that flying coins can start from the total.
        screen.totalCoinSpawnPoint = plate.Icon(Icons.Coin, 56).At(Anchor.Right, -28).Frame();
        screen.totalCoinReward = plate.Label("{0}", TextSize.Heading, Theme.Amber).Bold().At(Anchor.Right, -96);
    }
}
