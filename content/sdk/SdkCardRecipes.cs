/*
 * Builds three pieces of screen furniture in code: a full-screen ad card, a yes-or-no choice card
 * and a banner strip. Register hands the building methods to Resources at start-up, under paths
 * that the card classes own, so both sides use the same key. Each builder makes a canvas, adds the
 * card's component and stores in its fields the elements that the component has to reach later.
 * The sorting orders stack them, with the banner lowest, the ad above it and the choice on top.
 */
using Ravok.Device;

namespace Ravok.Content;

/// <summary>The look of what the desktop SDK shows in place of ads and system dialogs.</summary>
public static class SdkCardRecipes
{
    private static readonly Color Night = Color.Hex(0x0D141E);

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        // The methods themselves are passed, not their results, so registering builds no canvas
        // yet.
        Resources.Register(AdCard.TemplatePath, Ad);
        Resources.Register(ChoiceCard.TemplatePath, Choice);
        Resources.Register(BannerStrip.TemplatePath, Banner);
    }

    /// <summary>
    /// Makes a new list at each call, so no two ad cards share one.
    /// </summary>
    private static List<AdCard.Tip> Tips() =>
    [
        new(Icons.HeadShot, "Aim high", "One round to the head does the work of several to the chest. Aim first, then fire."),
        new(Icons.Reload, "Reload early", "Top up between waves. The worst time to find an empty magazine is at arm's length."),
        new(Icons.Grenade, "Let them bunch", "A grenade hits everything near it. Wait until the crowd squeezes through a gap."),
        new(Icons.Turret, "Bring a friend",
            "A turret picks its own targets. Set one down while you deal with the worst of them."),
        new(Icons.Upgrade, "Spend your coins",
            "Coins do nothing in your pocket. If a level is a wall, upgrade your weapon and go again."),
        new(Icons.Arrow, "Mind the edges", "Arrows at the edge of the screen point to the ones that you cannot see yet."),
    ];

    private static SceneObject Ad()
    {
        var root = Ui.Canvas("AdCard", SdkCards.SortingOrder + 1);
        root.Add<PointerRelease>();
        var card = root.Add<AdCard>(ad => ad.tips = Tips());
        // The backdrop comes first so that the rest is drawn over it, and it blocks the pointer
        // from whatever lies below the card.
        root.Fill(Night).Blocking();
        root.Picture(Surfaces.SoftDot, Theme.Steel.WithAlpha(0.55f)).At(Anchor.Center, -200, 60).Size(2400, 1700);
        root.Picture(Surfaces.Vignette, Theme.Ink).Stretch();
        root.Heading("Field manual", TextSize.Small, Theme.Amber).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
        root.Label("A tip in place of an ad. Nothing leaves this machine.", TextSize.Small, Theme.Muted)
            .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

        AddTip(root.Group("Tip").At(Anchor.Center, 0, 72).Size(1280, 440).Slides(Slide.FromRight), card);
        // Waiting, earned and plain are three footers in the same spot, all hidden at first. The
        // card holds them so that it can show the one that fits.
        card.waiting = Footer(root, "Waiting");
        AddCountdown(card.waiting, card);
        CloseButton(card.waiting.SecondaryButton("Skip reward", Icons.Close), card);

        card.earned = Footer(root, "Earned");
        card.earned.Icon(Icons.Check, 64).Tinted(Theme.Good).At(Anchor.Left, 16);
        card.earned.Label("Reward earned", TextSize.Body, Theme.Good).At(Anchor.Left, 120);
        CloseButton(card.earned.PrimaryButton("Collect", Icons.Gift), card);

        card.plain = Footer(root, "Plain");
        CloseButton(card.plain.PrimaryButton("Continue", Icons.Next), card);
        return root;
    }

    /// <summary>
    /// Lays out an empty tip and gives the card its icon, title and body to fill. The emblem takes
    /// 400 on the left and the text starts at 480. With a width of 780 it ends at 1260, inside the
    /// group's 1280.
    /// </summary>
    private static void AddTip(SceneObject tip, AdCard card)
    {
        var emblem = tip.Picture(Surfaces.Disc, Theme.Ink.WithAlpha(0.7f)).At(Anchor.Left).Size(400);
        emblem.Picture(Surfaces.SoftDot, Theme.Amber.WithAlpha(0.22f)).Stretch(-40);
        emblem.Picture(Surfaces.ThinRing, Theme.Amber).Stretch();
        card.icon = emblem.Icon(Icons.Info, 216).Tinted(Theme.Text).At(Anchor.Center);
        card.title = tip.Heading("").At(Anchor.TopLeft, 480, -96);
        tip.Fill(Theme.Amber).At(Anchor.TopLeft, 480, -184).Size(96, 6);
        card.body = tip.Paragraph("", 780).Aligned(TextAlignment.UpperLeft).At(Anchor.TopLeft, 480, -224);
    }

    /// <summary>
    /// Centred at -304 with a height of 96, it reaches up to -256, while the tip group ends at
    /// -148, so the two never touch.
    /// </summary>
    private static SceneObject Footer(SceneObject root, string name) =>
        root.Group(name).At(Anchor.Center, 0, -304).Size(1280, 96).Hidden();

    /// <summary>
    /// The amber dial lies exactly over its grey track, so the track shows wherever the progress
    /// does not cover it. The caption at 120 clears the dial's 96.
    /// </summary>
    private static void AddCountdown(SceneObject footer, AdCard card)
    {
        var track = footer.Dial(Theme.Line, 96).At(Anchor.Left);
        card.progress = track.Dial(Theme.Amber, 96).Stretch();
        card.countdown = track.Label("").Bold().At(Anchor.Center);
        footer.Label("Stay to earn your reward", TextSize.Body, Theme.Muted).At(Anchor.Left, 120);
    }

    /// <summary>
    /// All three footers close the card through this one path, with the same name and the same
    /// Escape key, so only one of them should be visible at a time. The button does not say whether
    /// a reward is due; that is left to the card.
    /// </summary>
    private static void CloseButton(Button button, AdCard card) =>
        button.Named("CloseAd").At(Anchor.Right).Size(400, Theme.ButtonHeight).Key(Key.Escape)
            .onClick.Bind(card, static ad => ad.Close());

    private static SceneObject Choice()
    {
        var root = Ui.Canvas("ChoiceCard", SdkCards.SortingOrder + 2);
        var card = root.Add<ChoiceCard>();
        var popup = Ui.Popup("Popup").Under(root);
        var panel = popup.Plate("Card", Night).At(Anchor.Center).Size(880, 456).Slides(Slide.Pop);
        panel.Panel("Frame").Stretch();
        panel.Heading("Sandbox", TextSize.Small, Theme.Amber).At(Anchor.Top, 0, -40);
        card.title = panel.Heading("").At(Anchor.Top, 0, -80);
        card.body = panel.Paragraph("", 760, color: Theme.Muted).Aligned(TextAlignment.Center).At(Anchor.Top, 0, -176);

        // Two buttons of 320 and a gap of 24 make 664, which leaves 108 on each side of the 880
        // panel.
        var buttons = panel.Row(24).At(Anchor.Bottom, 0, Theme.Margin);
        var decline = buttons.SecondaryButton("Decline").Named("Decline").Size(320, Theme.ButtonHeight).Key(Key.Escape);
        // The card keeps this button and both captions, so the words here are only defaults that
        // it can replace.
        card.accept = buttons.PrimaryButton("Accept").Named("Accept").Size(320, Theme.ButtonHeight).Key(Key.Enter);
        (card.declineCaption, card.acceptCaption) = (decline.Caption(), card.accept.Caption());
        // Either button, or its key, ends in the same Choose call. The card comes in as an
        // argument, which lets the handlers be static and capture nothing.
        decline.onClick.Bind(card, static choice => choice.Choose(false));
        card.accept.onClick.Bind(card, static choice => choice.Choose(true));
        return root;
    }

    private static SceneObject Banner()
    {
        var root = Ui.Canvas("Banner", SdkCards.SortingOrder);
        var strip = root.Fill(Night).Named("Strip").Blocking();
        // No size is set for the strip here. The component gets its frame instead, and since all
        // the content hangs on the strip, it follows when the frame changes.
        root.Add<BannerStrip>().strip = strip.Frame();
        strip.Picture(Surfaces.FadeSides, Theme.Steel.WithAlpha(0.6f)).Stretch();
        var row = strip.Row().At(Anchor.Center);
        row.Icon(Icons.HeadShot, 40).Tinted(Theme.Amber);
        row.Heading("Field manual", TextSize.Small, Theme.Amber);
        row.Label("Aim for the head, and reload between waves.", TextSize.Small);
        strip.Label("A tip in place of an ad", TextSize.Small, Theme.Muted).At(Anchor.Right, -Theme.Margin);
        return root;
    }
}
