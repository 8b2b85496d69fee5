/*
 * Builds the health plate, power-up buttons, weapon plate and touch controls on the HUD's panel.
 * Build calls AddTouchControls first, so the look surfaces lie beneath everything added later and
 * do not take its presses. AddPowerUps stores its buttons on the screen itself, while AddWeapon
 * returns its control for Build to store. What changes in play is written by the components added
 * here, which are given the images they drive.
 */
using Brannock.Kestavo.Interface;

namespace Ravok.Content;

// The two lower corners: health and power-ups on the left, the weapon on the right.
public static partial class Hud
{
    private const float StatusWidth = 400;
    private const float HealthHeight = 72;
    private const float PowerUpSize = 104;
    private const int HealthSegments = 5;

    /// <summary>A thumb has less room than a mouse.</summary>
    private const float ThumbGain = 2.2f;

    private static readonly Color Backing = Theme.Ink.WithAlpha(0.72f);

    private static void AddHealth(SceneObject panel)
    {
        var plate = panel.Plate("Health", Backing).At(Anchor.BottomLeft, Margin, Margin).Size(StatusWidth, HealthHeight);
        plate.Icon(Icons.Heart, 40, Theme.Text).At(Anchor.Left, 22);

        // The lower bar follows slowly, so that what a blow took shows in red for a moment.
        var loss = plate.Bar(Theme.Danger.Shade(0.75f));
        // Both bars share this track. The 80 on the left clears the heart, which ends at 62.
        var track = loss.Track().Stretch(80, 24, 22, 22);
        // Follows at a tenth of the upper bar's speed, 2.2 against 22, and lies beneath it, so the
        // gap between them is the recent loss.
        track.SceneObject.Add<UiPlayerHealthBar>(bar =>
            (bar.fillImage, bar.smoothLerpSpeed, bar.pulseOnLowHealth, bar.hideWhenDead) = (loss, 2.2f, false, false));

        var fill = track.Fill(Theme.Text, Surfaces.SmallPlate).Stretch(3);
        fill.FillMode = ImageFill.Horizontal;
        plate.SceneObject.Add<UiPlayerHealthBar>(bar =>
        {
            (bar.fillImage, bar.smoothLerpSpeed, bar.hideWhenDead, bar.pulseAmplitude) = (fill, 22, false, 0.025f);
            // Red up to 0.28, orange at 0.34 and plain from 0.6 on; 0.47 is halfway between the
            // last two.
            bar.fillGradient = new Gradient((0.28f, Theme.Danger), (0.34f, Color.Hex(0xFF9A6B)), (0.6f, Theme.Text));
        });
        // Starts at 1 and stops before the last segment, so five segments get four notches and
        // none at the ends. Taking off 2, half a notch's width, centres each on its boundary. The
        // track must have its size by now, as its width is read here.
        for (var notch = 1; notch < HealthSegments; notch++)
            track.Picture(null, Theme.Ink, "Notch").At(Anchor.Left, track.Rect.Width * notch / HealthSegments - 2)
                .Size(4, track.Rect.Height - 4);
    }

    private static void AddPowerUps(SceneObject panel, State_Game screen)
    {
        // Stands 40 above the health plate, so it moves along when HealthHeight changes.
        var row = panel.Row(spacing: 24).Named("Power-ups").At(Anchor.BottomLeft, Margin, Margin + HealthHeight + 40);
        screen.grenadeButton = PowerUpButton<UiGrenadeButton, TextGrenadesCurrent>(row, PowerUps.Grenade, Key.Digit1);
        screen.turretButton = PowerUpButton<UiTurretButton, TextTurretsCurrent>(row, PowerUps.Turret, Key.Digit2);
        screen.adrenalineButton = PowerUpButton<UiAdrenalineButton, TextAdrenalineCurrent>(row, PowerUps.Adrenaline, Key.Digit3);
    }

    /// <summary>
    /// TButton is the behaviour of the button and also names its object; TCount is the component
    /// put on the count's label, which starts empty.
    /// </summary>
    private static Button PowerUpButton<TButton, TCount>(RowLayout row, int id, Key key)
        where TButton : UiPowerUpButtonBase, new()
        where TCount : Behaviour, new()
    {
        var button = row.CardButton(typeof(TButton).Name, Theme.Steel.Shade(0.7f).WithAlpha(0.8f)).Size(PowerUpSize);
        button.Dial(Theme.Track, 84).At(Anchor.Center, 0, 2);
        // Same size and place as the track dial before it, so the amber covers the track as far as
        // it is filled.
        var cooldown = button.Dial(Theme.Amber, 84).At(Anchor.Center, 0, 2);
        button.Content().Icon(PowerUpModels.Picture(id), 48, Theme.Text).At(Anchor.Center, 0, 2);
        button.Key(key);

        var count = button.Label("", TextSize.Body).Bold().At(Anchor.TopRight, 6, 16).Named("Count");
        (count.OutlineWidth, count.OutlineColor) = (4, Theme.Ink);
        count.SceneObject.Add<TCount>();

        // Shares the corner with the count and is added after it, so it covers the number while
        // shown.
        var badge = button.Picture(Surfaces.SmallPlate, Theme.Amber, "Ad Badge").At(Anchor.TopRight, 12, 12).Size(48, 36);
        badge.Icon(Icons.Video, 28, Theme.Ink);
        // Added last, because it needs the cooldown dial and the badge to exist.
        button.SceneObject.Add<TButton>(powerUp => (powerUp.cooldownImage, powerUp.adPanel) = (cooldown, badge.Transform));
        return button;
    }

    /// <summary>Answers with the control that changes the weapon.</summary>
    private static ActionButton AddWeapon(SceneObject panel)
    {
        var plate = panel.Plate("Weapon", Backing.WithAlpha(0.88f)).At(Anchor.BottomRight, -Margin, Margin)
            .Size(StatusWidth, 104);
        var picture = plate.Picture(null, name: "Picture").At(Anchor.Left, 16).Size(176, 88);
        picture.KeepsAspect = true;
        picture.SceneObject.Add<ImageWeapon>().imageWeaponBody = picture;

        var rounds = plate.Label("0", TextSize.Heading).Bold().At(Anchor.Right, -88, 0);
        rounds.SceneObject.Add<TextAmmunitionCurrent>(text => (text.emptySpeed, text.emptyColor) = (3, Theme.Danger));
        plate.Picture(null, Theme.Muted, "Slash").At(Anchor.Right, -74, -6).Size(2, 32).Turned(-15);
        plate.Label("0", TextSize.Small, Theme.Muted).Bold().Aligned(TextAlignment.MiddleLeft).At(Anchor.Right, -8, -10)
            .Size(56, 32)
            .SceneObject.Add<TextAmmunitionTotal>();

        // Raised by 56 with a height of 48, which leaves a gap of 8 above the plate.
        KeyedIcon(plate, Icons.Reload, Key.R).At(Anchor.TopRight, 0, 56).Only(InputMode.Desk);
        // An unseen surface that takes presses for the whole plate and for the 56 above it, where
        // the swap hint sits. It must block although it is clear, or presses would pass through.
        var change = plate.Picture(null, Color.Clear, "Change Weapon").Blocking().Stretch(0, 0, -56, 0);
        KeyedIcon(change, Icons.Swap, Key.Q).At(Anchor.TopLeft);
        return change.SceneObject.Add<ActionButton>(button => button.action = "Next");
    }

    private static Image KeyedIcon(Image parent, Sprite icon, Key key)
    {
        var chip = parent.Picture(Surfaces.SmallPlate, Backing, $"{key} Hint").Size(96, 48);
        var row = chip.Row(spacing: 8);
        row.Icon(icon, 28, Theme.Text);
        row.KeyHint(key);
        return chip;
    }

    private static void AddTouchControls(SceneObject panel)
    {
        // In two pieces, because the checklist's canvas lies below this one and its controls must stay within reach.
        Image Surface() => panel.Fill(Color.Clear).Named("Look").Blocking();
        // This piece takes all that lies right of the checklist's corner, the next all that lies
        // below it. They overlap at the lower right, and only the corner stays free. Neither is in
        // the touch group, so they are not limited to touch mode.
        Surface().Stretch(Missions.Corner.X, 0, 0, 0).SceneObject.Add<ActionDragArea>(Looks);
        Surface().Stretch(0, 0, Missions.Corner.Y, 0).SceneObject.Add<ActionDragArea>(Looks);
        // Made after the surfaces, so its buttons lie above them and get the touch first.
        var controls = panel.Group("Touch Controls").Only(InputMode.Touch);
        // A thumb on the trigger can aim at the same time.
        TouchButton(controls, "Fire", Icons.Bullet, 208).At(Anchor.BottomRight, -152, 264)
            .SceneObject.Add<ActionDragArea>(Looks);
        TouchButton(controls, "Reload", Icons.Reload, 120).At(Anchor.BottomRight, -408, 232);
        // The sights are held while firing, so they belong to the other thumb.
        TouchButton(controls, "Aim", Icons.Crosshair, 160).At(Anchor.BottomLeft, 152, 336);
    }

    /// <summary>
    /// Shared by the surfaces and the fire button, so a drag turns the view equally fast on each.
    /// </summary>
    private static void Looks(ActionDragArea area) => (area.action, area.scale) = ("Look", ThumbGain);

    private static Image TouchButton(SceneObject controls, string action, Sprite icon, float size)
    {
        // Blocks, so that a press does not also reach the look surface beneath.
        var disc = controls.Picture(Surfaces.Disc, Theme.Steel.WithAlpha(0.5f), action).Size(size).Blocking();
        disc.Fill(Theme.Text.WithAlpha(0.7f), Surfaces.ThinRing);
        disc.Icon(icon, size * 0.45f, Theme.Text);
        // The same string names the object and selects the input action, so renaming one changes
        // the other.
        disc.SceneObject.Add<ActionButton>().action = action;
        // Factors above 1 brighten the disc while it is held, and raise its alpha from 0.5 to 0.7.
        disc.SceneObject.Add<Button>().colors.pressed = new Color(2.2f, 2.2f, 2.2f, 1.4f);
        return disc;
    }
}
