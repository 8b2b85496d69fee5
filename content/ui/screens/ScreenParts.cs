using Mervix;
using Mervix.Localization;

namespace Ravok.Content;

/// <summary>The pieces that several screens have in common.</summary>
public static class ScreenParts
{
    private const float CounterHeight = 72;

    /// <summary>Darkens the live scene behind a screen that is full of panels.</summary>
    public static void Backdrop(this GameState screen)
    {
        screen.Fill(Theme.Ink.WithAlpha(0.66f)).Named("Backdrop").Slides(Slide.Fade);
        screen.SceneObject.AddMusic(Sounds.Music.Menu);
    }

    /// <summary>The screen's heading, behind a button that is still to be told where back is.</summary>
    public static Button Header(this GameState screen, string heading)
    {
        var header = screen.Group("Header").At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Size(800, CounterHeight)
            .Slides(Slide.FromAbove);
        header.Heading(heading).Shadowed().At(Anchor.Left, CounterHeight + 32);
        return header.IconButton(Icons.Back, CounterHeight).Named("Back").At(Anchor.Left).Key(Key.Escape)
            .Sounding(Sounds.Ui.Back);
    }

    public static Button GoesBack(this Button button, GameState screen)
    {
        button.onClick.Bind(screen, target => target.Back());
        return button;
    }

    /// <summary>A dialog that pops up, with a cross that takes the popup's way back.</summary>
    public static Image ClosableDialog(this GameState popup, string heading, float width, float height)
    {
        var dialog = popup.Dialog(heading, width, height).Slides(Slide.Pop);
        dialog.CloseButton().GoesBack(popup);
        return dialog;
    }

    public static Button CloseButton(this Image dialog) =>
        dialog.IconButton(Icons.Close, 56).Named("Close").At(Anchor.TopRight, -32, -28).Key(Key.Escape, showsHint: false)
            .Sounding(Sounds.Ui.Back);

    /// <summary>
    /// The balance, in the top right corner. Add it last, so that coins fly over everything else. Its coin and number keep
    /// one place, with or without the plus, so that a popup's balance, which does not slide, stands exactly over the
    /// screen's, and nothing moves when that one steps back for it.
    /// </summary>
    public static void CoinCounter(this GameState screen, bool opensShop = true, bool atOnce = true, bool slides = true)
    {
        var plate = screen.Panel("Coins").At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Size(304, CounterHeight);
        if (slides)
            plate.Slides(Slide.FromAbove, atOnce: atOnce);
        var amount = plate.Label("0", color: Theme.Amber).Bold().Aligned(TextAlignment.MiddleRight).Shrinking();
        amount.Stretch(80, 88, 0, 0);
        if (opensShop)
            plate.IconButton(Icons.Plus, 52).Named("More coins").At(Anchor.Right, -12).SceneObject.Add<UiShopButton>();
        var icon = plate.Icon(Icons.Coin, 48).At(Anchor.Center, 48 - plate.Frame().Size.X / 2);

        var flight = plate.Group("Flight").At(Anchor.Center, icon.Frame().AnchoredPosition.X).Size(0).Add<UiParticleRenderer>();
        (flight.sprite, flight.spriteSize, flight.RaycastTarget) = (Icons.Coin, new Vector2(44), false);
        flight.velocityOverLife = Curve.Lines((0, 1), (0.4f, 0.1f), (1, 0));
        flight.destinationFactor = Curve.Through((0, 0), (0.35f, 0.03f), (0.7f, 0.4f), (1, 1));
        flight.sizeOverLife = Curve.Lines((0, 0.3f), (0.15f, 1.1f), (1, 0.8f));
        plate.SceneObject.Add<UiCoinsPresenter>(counter =>
        {
            (counter.text, counter.icon, counter.particleRenderer) = (amount.SceneObject.Add<LocalTextUi>(), icon, flight);
            (counter.textShakeRange, counter.iconShakeRange) = (new Vector2(0.05f, 0.15f), new Vector2(0.2f));
            (counter.startLifetime, counter.startSpeed) = ((0.8f, 1.4f), (200, 620));
            counter.particleSound = Sounds.Ui.Coin.Profile(pitchSpread: 0.08f);
            counter.finishedSound = Sounds.Ui.CoinsDone.Profile();
        });
    }

    /// <summary>The game's name, over a rule.</summary>
    public static ColumnLayout Logo(this ISceneNode parent, Anchor align)
    {
        var logo = parent.Column(spacing: 0, align).Named("Logo");
        var name = logo.Heading($"RAV<color={Theme.Amber}>O</color>K", TextSize.Title);
        (name.FontSize, name.Spacing, name.Weight, name.UpperCase) = (176, 0.1f, FontWeight.Bold, false);
        name.Shadowed().ShadowOffset = new Vector2(0, -6);
        logo.Heading("The dead hold the city", TextSize.Small, Theme.Text.Shade(0.85f)).Shadowed().Spacing = 0.62f;
        return logo;
    }

    /// <summary>A row for test buttons, which only the debug console brings to light.</summary>
    public static RowLayout DebugRow(this ISceneNode parent)
    {
        var holder = parent.Group("Test controls");
        var row = holder.Row().At(Anchor.Top, 0, -Theme.Margin).Hidden();
        holder.Add<UiDebugOnly>().controls = row.SceneObject;
        return row;
    }

    public static Button DebugButton(this RowLayout row, string caption) => row.SecondaryButton(caption).Size(240, CounterHeight);

    /// <summary>A place for a button that comes in late, so that no click meant for the fight can land on it.</summary>
    public static SceneObject LateSlot(this ISceneNode parent, float height, float delay) =>
        parent.Group("Slot").Along(Anchor.Bottom, Theme.ButtonHeight, Theme.Margin, height)
            .Slides(Slide.Fade, delay, atOnce: false);
}
