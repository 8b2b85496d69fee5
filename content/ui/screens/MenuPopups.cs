/*
 * Builds four popups: a confirmation, the settings, the coin shop and the rating prompt. Register
 * ties each popup type to its builder, which creates the panel and stores the controls in the
 * popup's fields. Closing goes two ways: a cross bound to the popup's Back, or, in the rating
 * prompt, a button left to the popup. The stars carry their own binding, which reports the number
 * of stars to the popup.
 */
namespace Ravok.Content;

/// <summary>The confirmation, the settings, the coin shop and the rating prompt.</summary>
public static class MenuPopups
{
    private const int Stars = 5;
    /// <summary>
    /// Feeds both the text and the reward, so the shop pays what it promises.
    /// </summary>
    private const int CoinsForAnAd = 25;

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        ScreenRecipes.Popup<Popup_Confirm>(Confirm);
        ScreenRecipes.Popup<Popup_Settings>(Settings);
        ScreenRecipes.Popup<Popup_Shop>(CoinShop);
        ScreenRecipes.Popup<Popup_RateUs>(Rating);
    }

    private static void Confirm(Popup_Confirm popup)
    {
        var panel = popup.Panel().Size(960, 440).Slides(Slide.Pop);
        // The cross already takes Escape, which is why Cancel gets no key below.
        panel.CloseButton().GoesBack(popup);
        // Holds both icons in one place. The warning starts hidden, so a popup that changes
        // nothing shows the info sign.
        popup.decoration = panel.Group("Decoration").At(Anchor.Top, 0, -Theme.Margin).Size(80).Transform;
        popup.decoration.Icon(Icons.Info, 72, Theme.Amber);
        popup.decoration.Icon(Icons.Warning, 72, Theme.Danger).Hidden();
        // The width of 0 does not last, as Stretch then sizes the text from the panel's edges. The
        // last inset, 160, keeps it clear of the answers.
        popup.description = panel.Paragraph("", 0).Aligned(TextAlignment.Center).Shrinking().Stretch(80, 80, 136, 160);

        var answers = panel.Row(spacing: 32).At(Anchor.Bottom, 0, Theme.Margin);
        popup.cancelButton = answers.SecondaryButton("Cancel").Size(416, Theme.ButtonHeight).Sounding(Sounds.Ui.Back);
        // The captions are fetched from the finished buttons, so the popup can reword "OK" and
        // "Cancel".
        popup.okButton = answers.PrimaryButton("OK").Size(416, Theme.ButtonHeight).Key(Key.Enter);
        (popup.okButtonText, popup.okCancelButtonText) = (popup.okButton.Caption(), popup.cancelButton.Caption());
    }

    private static void Settings(Popup_Settings popup)
    {
        var dialog = popup.ClosableDialog("Settings", 736, 736);
        var rows = dialog.Column().At(Anchor.Top, 0, -152);
        popup.musicToggle = rows.Toggle("Music", Icons.Music);
        popup.vfxToggle = rows.Toggle("Sound effects", Icons.Speaker);
        popup.narratorToggle = rows.Toggle("Radio voices", Icons.Microphone);
        popup.vibraToggle = rows.Toggle("Vibration", Icons.Vibration);
        popup.codeInput = rows.TextField("Enter a code").Size(640, 80);
        dialog.Label($"{Application.ProductName} {Application.Version}", TextSize.Small, Theme.Muted)
            .At(Anchor.BottomLeft, Theme.Margin, 44);
        // Only a desk has the key, so the line is left out for touch.
        dialog.Label("F11: full screen", TextSize.Small, Theme.Muted).At(Anchor.BottomRight, -Theme.Margin, 44)
            .Only(InputMode.Desk);

        // The mix is balanced with every channel at 0 dB, which is also where a new game starts.
        popup.musicDecibelVolume = popup.vfxDecibelVolume = popup.narratorVolumeValue = 0;
    }

    private static void CoinShop(Popup_Shop popup)
    {
        var dialog = popup.ClosableDialog("Supply drop", 720, 600);
        var pile = dialog.Icon(Surfaces.SoftDot, 400, Theme.Amber.WithAlpha(0.25f)).At(Anchor.Center, 0, 56);
        // Later coins are drawn over earlier ones, so the big one comes last to lie in front of
        // the two at its sides.
        foreach (var (x, y, size) in new[] { (-88, -16, 96), (88, -16, 96), (0, 0, 144) })
            pile.Icon(Icons.Coin, size).At(Anchor.Center, x, y);
        dialog.Label($"Watch an ad for <color={Theme.Amber}><b>{CoinsForAnAd} coins</b></color>.").At(Anchor.Bottom, 0, 176);
        var offer = dialog.PrimaryButton("Watch", Icons.Video)
            .Along(Anchor.Bottom, Theme.ButtonHeight, Theme.Margin, Theme.Margin);
        offer.Key(Key.Enter).SceneObject.Add<UiCoinWithAdButton>().rewardCoins = CoinsForAnAd;
        popup.CoinCounter(opensShop: false, slides: false);
    }

    private static void Rating(Popup_RateUs popup)
    {
        var dialog = popup.Dialog("Enjoying the fight?", 880, 544).Slides(Slide.Pop);
        dialog.Label("Tell us how many stars it has earned.", color: Theme.Muted).At(Anchor.Top, 0, -152);
        var row = dialog.Row().At(Anchor.Top, 0, -224);
        // Counts from 1 to 5, while the collection starts at 0: stars[0] belongs to a vote of 1,
        // and stars[4] to a vote of 5.
        popup.stars = [.. Enumerable.Range(1, Stars).Select(count => Star(popup, row, count))];
        var answers = dialog.Row(spacing: 32).At(Anchor.Bottom, 0, Theme.Margin);
        popup.closeButton = answers.SecondaryButton("Not now").Key(Key.Escape).Sounding(Sounds.Ui.Back);
        popup.sendButton = answers.PrimaryButton("Send", Icons.Check).Key(Key.Enter);
    }

    /// <summary>
    /// Answers with the lit star and not the button, because the lit star is what has to be
    /// switched when the rating changes.
    /// </summary>
    private static SceneObject Star(Popup_RateUs popup, RowLayout row, int count)
    {
        var button = row.CardButton($"Star {count}", Theme.Steel).Size(128);
        // The dark star stays on at all times, and shows where the amber one is off.
        button.Content().Icon(Icons.Star, 80, Theme.Ink.WithAlpha(0.7f));
        // The popup and the count travel in the bound Vote. A lambda that captured them would hold
        // on to this very popup, and not to the copy's own.
        button.onClick.Bind(new Vote { popup = popup, stars = count }, vote => vote.popup.SetRate(vote.stars));
        return button.Content().Icon(Icons.Star, 88, Theme.Amber).Hidden().SceneObject;
    }

    /// <summary>A binding with an argument: copied like any record, so each copy of the popup gets its own.</summary>
    private sealed class Vote
    {
        /// <summary>
        /// Filled by the initializer in Star before the vote is bound, so it is not null by the
        /// time of a click.
        /// </summary>
        public Popup_RateUs popup = null!;
        public int stars;
    }
}
