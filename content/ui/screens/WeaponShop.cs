/*
 * Builds the weapon shop from ShopParts and registers it together with the popup for replacing a
 * weapon. Build starts with Counter, whose page, stage and name the rest needs, then makes a card
 * and a stand for each weapon and records them together in modelViewData. Stats, Offers and WayOn
 * fill the right side. The code lays out the controls and hands them to fields of the shop; it
 * does not decide which of the overlapping offers is shown.
 */
namespace Ravok.Content;

/// <summary>The weapon shop, and its question of which weapon makes way.</summary>
public static class WeaponShop
{
    private const float StageDepth = 500;

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        ScreenRecipes.Menu<State_Weapons>(Build);
        ScreenRecipes.Popup<Popup_Equip>(Slots);
    }

    private static void Build(State_Weapons shop)
    {
        var (page, stage, name) = shop.Counter("Weapons", StageDepth);
        (shop.weaponName, shop.fallbackSpawn) = (name, stage.Transform);
        // Same width and same shift as the showcase, so it lines up under it.
        var foot = page.Panel("Advice").At(Anchor.Bottom, -Theme.Margin, Theme.Margin)
            .Size(ShopParts.PreviewWidth, ShopParts.FootHeight);
        Recommendation(shop, foot.Slides(Slide.FromBelow).Column(spacing: 4));

        var shelf = page.Shelf();
        // The pointer after the loop takes modelViewData[1], so the cards must exist by then and
        // there must be at least two weapons, or the index throws.
        foreach (var weapon in Factory.Weapon.LoadAllWeaponUpgradeControllers())
        {
            var entry = shelf.Entry(Arsenal.Picture(weapon.Id), weapon.unlockLevelIndex, height: 130, lockCoversAll: false);
            shop.modelViewData.Add(new() { id = weapon.Id, UiWeaponItem = entry, SpawnPosition = Stand(stage, weapon) });
        }
        (shop.clickWeapon, shop.clickWeaponBtn) =
            shop.modelViewData[1].UiWeaponItem.button.Pointer("Pick this one", Anchor.Right);

        var panel = page.StatsPanel();
        Stats(shop, panel);
        Offers(shop, panel);
        shop.WayOn(page);
    }

    private static Transform Stand(SceneObject stage, UpgradeController weapon)
    {
        // The stands share the stage's origin. A gun of length L comes out 1.6 × L^0.28 long: 0.2
        // m appears as about 1.02 m and 1 m as 1.6 m, both within the two metres that the camera
        // sees.
        var stand = stage.AddChild($"Stand {weapon.Id}", Vector3.Zero, new Vector3(0, 108, 0));
        // Short guns are shown larger than life, but still look shorter than long ones.
        stand.Transform.LocalScale = new Vector3(1.6f / MathF.Pow(Arsenal.Length(weapon.Id), 0.72f));
        return stand.Transform;
    }

    private static void Recommendation(State_Weapons shop, ColumnLayout column)
    {
        var warning = column.Row(spacing: 12);
        warning.Icon(Icons.Warning, 28, Theme.Danger);
        warning.Label("Your weapons are too weak for the next mission", TextSize.Small, Theme.Danger.Shade(1.25f));
        // The whole row is handed over, so icon and text can be switched together while the line
        // below stays.
        shop.upgradeRecommended = warning.SceneObject;
        var line = column.Row(spacing: 12);
        line.Label("Recommended power", TextSize.Small, Theme.Muted);
        line.Icon(Icons.Bolt, 28, Theme.Text);
        shop.recommendedPower = line.Label("", TextSize.Small).Bold();
    }

    private static void Stats(State_Weapons shop, Image panel)
    {
        panel.Icon(Icons.Bolt, 36, Theme.Amber).At(Anchor.TopLeft, ShopParts.PanelInset, -34);
        panel.Heading("Power", TextSize.Body).At(Anchor.TopLeft, 80, -32);
        // The doubled braces leave {0} and {1} in the text as places for two numbers; the colour
        // is filled in now.
        shop.weaponPower = panel.Label($"<b>{{0}}</b><color={Theme.Muted}> / {{1}}</color>")
            .At(Anchor.TopRight, -ShopParts.PanelInset, -32);
        var bars = panel.Column(spacing: 18).At(Anchor.Top, 0, -116);
        shop.damageBar = bars.StatBar("Damage");
        shop.rateOfFireBar = bars.StatBar("Fire rate");
        shop.clipBar = bars.StatBar("Magazine");
        shop.reloadTimeBar = bars.StatBar("Reload speed");
        shop.accuracyBar = bars.StatBar("Accuracy");
        shop.recoilBar = bars.StatBar("Recoil control");
    }

    // Buying and upgrading lie in different rows, so that a double click on the one cannot pay for the other.
    private static void Offers(State_Weapons shop, Image panel)
    {
        // The locked plate, Buy, Equip and the equipped plate all take row 0, so they cover each
        // other unless just one is shown.
        Mark(panel.Plate("Locked", Theme.Track).InOfferRow(0), "Locked", Icons.Lock, Theme.Muted);
        shop.buyButton = panel.PriceButton("Buy").InOfferRow(0);
        shop.buyText = shop.buyButton.Caption();
        shop.equipButton = panel.SecondaryButton("Equip", Icons.Swap).InOfferRow(0).Sounding(Sounds.Ui.Equip);
        shop.equipText = shop.equipButton.Caption();
        var equipped = panel.Plate("Equipped", Color.Hex(0x12261C)).InOfferRow(0);
        Mark(equipped, "Equipped", Icons.Check, Theme.Good);
        // With no target and no interaction, the plate fills the shop's button field but does not
        // react to clicks.
        shop.unequipButton = equipped.SceneObject.Add<Button>(button => (button.target, button.Interactable) = (null, false));

        // Must precede the last two pointers below, which attach to the upgradeButton that it
        // makes.
        shop.Upgrading(panel, row: 1);
        (shop.clickBuy, shop.clickBuyBtn) = shop.buyButton.Pointer("Buy it", Anchor.Left);
        (shop.click1Upgrade, shop.click1UpgradeBtn) = shop.upgradeButton.Pointer("Once more", Anchor.Left);
        (shop.click2Upgrade, shop.click2UpgradeBtn) = shop.upgradeButton.Pointer("Upgrades add power", Anchor.Left);

        static void Mark(Image plate, string caption, Sprite icon, Color color)
        {
            var row = plate.Row();
            row.Icon(icon, 36, color);
            row.Heading(caption, TextSize.Body, color);
        }
    }

    private static void Slots(Popup_Equip popup)
    {
        var dialog = popup.Dialog("Replace a weapon", 1040, 664).Slides(Slide.Pop);
        dialog.Label("You can carry two. Which one stays behind?", color: Theme.Muted).At(Anchor.Top, 0, -144);
        // Two cards of 456 and the gap of 32 take 944 of the dialog's 1040. Slot adds its card to
        // this row.
        var row = dialog.Row(spacing: 32).At(Anchor.Top, 0, -216);
        (popup.leftButton, popup.leftImage) = Slot("Left", Key.Digit1);
        (popup.rightButton, popup.rightImage) = Slot("Right", Key.Digit2);
        popup.cancelButton = dialog.SecondaryButton("Cancel").At(Anchor.Bottom, 0, Theme.Margin).Key(Key.Escape)
            .Sounding(Sounds.Ui.Back);

        (Button, Image) Slot(string name, Key key)
        {
            var button = row.CardButton(name, Theme.Steel).Size(456, 256).Key(key).Sounding(Sounds.Ui.Equip);
            return (button, button.Content().Icon(Icons.Pistol).Stretch(24));
        }
    }
}
