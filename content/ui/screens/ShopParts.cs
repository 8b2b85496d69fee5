/*
 * Builds the shared layout of a shop screen and stores the controls it makes in the fields of the
 * shop and its views. Counter comes first, because it makes the page, the preview stage and the
 * name that later steps need. Shelf, StatsPanel and WayOn then fill the page; Entry adds cards to
 * the shelf, StatBar adds rows to a column of bars, and PriceButton, Upgrading and InOfferRow
 * serve the foot of the stats. The stage's camera and the showcase share one render target, which
 * is how a model in the scene gets into the layout.
 */
using Mervix;

namespace Ravok.Content;

/// <summary>Both shops have their list at the left, the preview in the middle, and stats and offers at the right.</summary>
internal static class ShopParts
{
    public const float PanelWidth = 496;
    /// <summary>
    /// InOfferRow starts from it as well: its rows are 80 high and 96 apart, so row 0 spans 32 to
    /// 112 above the panel's foot and row 1 spans 128 to 208.
    /// </summary>
    public const float PanelInset = 32;
    public const float FootHeight = 96;

    /// <summary>The distance of the list, the showcase and the stats from the top of the page.</summary>
    private const float Top = 168;

    /// <summary>
    /// With Top this ends at 168 + 752 = 920 of the page's 1080, so 160 remain for FootHeight and
    /// the margin under it.
    /// </summary>
    private const float PanelHeight = 752;
    private const float EntryWidth = 400;
    public const float PreviewWidth = 896;
    private const float PreviewHeight = 640;

    /// <summary>Lays out what the shops share, and answers with the stage on which the previews stand.</summary>
    /// <param name="depth">How far below the world the stage lies. Both shops can exist at once, so each has its own.</param>
    public static (SceneObject Page, SceneObject Stage, Text Name) Counter(this ShopScreen shop, string heading, float depth)
    {
        shop.Backdrop();
        shop.backButton = shop.Header(heading);
        var page = shop.Group("Page").At(Anchor.Center).Size(1920 - 2 * Theme.Margin, 1080);
        // The stats are 96 wider than the list, so the middle of the gap between them lies 48 left
        // of the page's centre; the shift to the left allows for that.
        var showcase = page.Panel("Showcase").At(Anchor.Top, -Theme.Margin, -Top).Size(PreviewWidth, PanelHeight)
            .Slides(Slide.Fade);
        showcase.Picture(Surfaces.SoftDot, Color.Hex(0x8FAAD0, 0.6f), "Light").Stretch(-32, -32, 8, -8);
        showcase.Picture(Surfaces.SoftDot, Color.Black.WithAlpha(0.7f), "Shadow").At(Anchor.Bottom, 0, 80).Size(760, 88);
        // Clear and not started, so it stays unseen until paidEvent plays it; the gradient ends at
        // alpha 0 and runs once, so nothing has to hide it afterwards.
        var flash = showcase.Picture(Surfaces.SoftDot, Color.Clear, "Flash").Stretch()
            .SceneObject.Add<Mervix.Widgets.UiColorAnimation>();
        flash.color = Gradient.Between(Theme.Amber.WithAlpha(0.8f), Theme.Amber.WithAlpha(0));
        flash.autoStart = false;
        flash.speed = 1.6f;
        flash.animationMode = Mervix.Widgets.AnimationMode.Once;
        // Not the upgrade event, which the power-up shop raises after a refusal as well.
        shop.paidEvent.Bind(flash, glow => glow.Play(true));
        Sounds.Ui.Upgrade.PlaysAt(shop.paidEvent);

        // Same size as the view below, 896 by 640, so the picture is not stretched. Stage gives
        // this same target to its camera.
        var picture = new RenderTarget((int)PreviewWidth, (int)PreviewHeight);
        shop.rotatableImage = showcase.View(picture).Along(Anchor.Center, PreviewHeight).Blocking()
            .SceneObject.Add<UiRotatableRawImage>(turner => turner.speed = 0.45f);
        showcase.Label("Drag to turn", TextSize.Small, Theme.Muted.WithAlpha(0.7f)).At(Anchor.Bottom, 0, 32);
        return (page, Stage(shop, picture, depth), showcase.Heading("").At(Anchor.Top, 0, -32));
    }

    public static ColumnLayout Shelf(this SceneObject page) =>
        page.Column().Named("List").At(Anchor.TopLeft, 0, -Top).Slides(Slide.FromLeft);

    /// <param name="lockCoversAll">Otherwise a locked entry can still be looked at.</param>
    public static UiWeaponItem Entry(this ColumnLayout shelf, Sprite picture, int unlockLevel, float height, bool lockCoversAll)
    {
        var button = shelf.CardButton("Entry", Theme.Steel).Size(EntryWidth, height);
        var face = button.Content();
        var entry = button.SceneObject.Add<UiWeaponItem>();
        entry.button = button;
        entry.activeBG = face.Fill(Theme.Amber.WithAlpha(0.07f), Surfaces.Plate).Named("Selected").Hidden().SceneObject;
        entry.activeBG.Outline(Theme.Amber);
        entry.weaponImage = face.Icon(picture).Stretch(152, 8, 6, 22);
        entry.unlockedState = face.Group("Unlocked");
        entry.lockedState = face.Fill(Theme.Ink.WithAlpha(0.5f), Surfaces.Plate).Named("Locked").SceneObject;
        entry.nameText = face.Heading("", TextSize.Small).Shadowed().At(Anchor.BottomLeft, 24, 12);

        var padlock = entry.lockedState.Picture(null, Color.Clear, "Padlock").Blocking();
        // This clear area takes the clicks on a locked entry. Covering all, it keeps them from the
        // card's own button; at 128 by 64 it guards just the corner, and clicks on the rest still
        // reach the card.
        padlock.At(Anchor.TopLeft).Size(lockCoversAll ? EntryWidth : 128, lockCoversAll ? height : 64);
        padlock.Icon(Icons.Lock, 28, Theme.Muted).At(Anchor.TopLeft, 24, -20);
        padlock.Label($"Lv {unlockLevel}", TextSize.Small, Theme.Muted).At(Anchor.TopLeft, 60, -20);
        padlock.SceneObject.AddFeedback(Sounds.Ui.Denied);
        entry.lockedButton = padlock.SceneObject.Add<Button>();
        return entry;
    }

    public static Image StatsPanel(this SceneObject page)
    {
        var panel = page.Panel("Stats").At(Anchor.TopRight, 0, -Top).Size(PanelWidth, PanelHeight).Slides(Slide.FromRight);
        panel.Rule().Along(Anchor.Top, 2, inset: PanelInset, offset: -92);
        return panel;
    }

    public static UiUpgradeProgressView StatBar(this ColumnLayout column, string name)
    {
        var row = column.Group(name).At(Anchor.Center).Size(PanelWidth - 2 * PanelInset, 48);
        var view = row.Add<UiUpgradeProgressView>();
        view.upgradeName = row.Label(name, TextSize.Small, Theme.Muted).At(Anchor.TopLeft);
        view.upgradeValue = row.Label("", TextSize.Small).Bold().At(Anchor.TopRight);
        // Two fills share one track: this one, and the Level made after it, which the slider
        // drives. With no target and no interaction the slider only displays.
        view.upgradeFill = row.Bar(Theme.Good.WithAlpha(0.8f)).Stretch(2);
        var track = view.upgradeFill.Track().Along(Anchor.Bottom, 14);
        var level = track.Group("Level").Stretch(2).Fill(Theme.Text, Surfaces.SmallPlate);
        view.valueSlider = track.SceneObject.Add<Slider>(slider =>
            (slider.fill, slider.target, slider.Interactable) = (level.Frame(), null, false));
        return view;
    }

    /// <summary>Puts a control into one of the rows at the foot of the stats, counted from the bottom.</summary>
    public static T InOfferRow<T>(this T control, int row) where T : class, ISceneNode =>
        control.Along(Anchor.Bottom, 80, PanelInset, PanelInset + row * 96);

    /// <summary>A button whose caption is the format of a price.</summary>
    public static Button PriceButton(this Image panel, string deed)
    {
        // The caption stays a format, such as "Buy  {0}", until a price is put in; the name is the
        // deed alone.
        var button = panel.PrimaryButton(deed + "  {0}").Named(deed);
        // Added to the caption's parent, so that the coin is a sibling of the text and not a part
        // of it.
        var coin = button.Caption().Transform.Parent!.Icon(Surfaces.Disc, 44, Theme.Ink);
        coin.Icon(Icons.Coin, 36);
        return button;
    }

    public static void Upgrading(this ShopScreen shop, Image panel, int row)
    {
        // Both buttons get the same row, so just one of them can be shown at a time.
        shop.upgradeButton = panel.PriceButton("Upgrade").InOfferRow(row);
        shop.upgradeText = shop.upgradeButton.Caption();
        shop.maxedButton = panel.SecondaryButton("Maxed", Icons.Star).InOfferRow(row);
        (shop.clickUpgrade, shop.clickUpgradeBtn) = shop.upgradeButton.Pointer("Upgrade it", Anchor.Left);
    }

    public static void WayOn(this ShopScreen shop, SceneObject page)
    {
        shop.playButton = page.SecondaryButton("Play", Icons.Play).At(Anchor.BottomRight, 0, Theme.Margin)
            .Size(PanelWidth, FootHeight);
        shop.playButton.Key(Key.Enter).Slides(Slide.FromBelow);
        (shop.clickPlay, shop.clickPlayBtn) = shop.playButton.Pointer("Try it out", Anchor.Left);
        shop.CoinCounter();
    }

    /// <summary>The camera sees about two metres across at the stage's origin.</summary>
    private static SceneObject Stage(GameState shop, RenderTarget picture, float depth)
    {
        var stage = shop.SceneObject.AddChild("Stage", rect: false);
        stage.Layer = GameLayers.Preview;
        stage.Transform.LocalPosition = Vector3.Down * depth;
        shop.SceneObject.Add<UiPreviewStage>().stage = stage.Transform;
        // Four metres back and 0.7 up, a pitch of 10 degrees meets the origin, as 4 × tan 10° is
        // about 0.7. The clear background lets the showcase's light and shadow show behind the
        // model.
        stage.AddChild("Camera", new Vector3(0, 0.7f, -4), new Vector3(10, 0, 0)).Add<Camera>(camera =>
            (camera.Target, camera.FieldOfView, camera.Far, camera.Clear, camera.Background) =
                (picture, 20, 10, CameraClear.Color, Color.Clear));
        stage.AddChild("Warm light", new Vector3(-1.2f, 1, -1.2f)).AddLight(Color.Hex(0xFFD9A8), 0.9f, 4);
        stage.AddChild("Cold light", new Vector3(1.3f, 0.9f, 0.8f)).AddLight(Color.Hex(0x8FB8FF), 1.4f, 4);
        return stage;
    }
}
