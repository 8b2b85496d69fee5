/*
 * Builds the shop for the grenade, the turret and the adrenaline on a State_Powerups. Build asks
 * for the page, the stage and the name label, then adds for each power-up a shelf entry and a
 * hidden model per level. A panel with five stat bars follows, and NameStats gives the captions
 * for them. The models and entries meet in modelViewData, whose order is that of the loop.
 */
namespace Ravok.Content;

public static class PowerUpShop
{
    private const float StageDepth = 540;
    private const int Bars = 5;

    [StartUp(StartUpPhase.Register)]
    private static void Register() => ScreenRecipes.Menu<State_Powerups>(Build);

    private static void Build(State_Powerups shop)
    {
        var (page, stage, name) = shop.Counter("Power-ups", StageDepth);
        shop.powerupName = name;
        var shelf = page.Shelf();
        // The grenade has to stay first, as the pointer below takes entry 0 for it.
        foreach (var id in new[] { Factory.PowerUp.Grenade, Factory.PowerUp.Turret, Factory.PowerUp.Adrenaline })
        {
            // The number of children of the loaded upgrades is the number of levels, so three
            // children give the stands 0, 1 and 2.
            var upgrades = Factory.PowerUp.LoadPowerupUpgrades(id)!;
            shop.modelViewData.Add(new()
            {
                id = id,
                UiWeaponItem = shelf.Entry(Picture(id), upgrades.unlockLevelIndex, height: 240, lockCoversAll: true),
                modelPerLevel = [.. Enumerable.Range(0, upgrades.Transform.ChildCount).Select(level => Stand(stage, id, level))],
            });
        }
        var grenade = shop.modelViewData[0].UiWeaponItem.button;
        (shop.clickGrenade, shop.clickGrenadeBtn) = grenade.Pointer("Pick the grenade", Anchor.Right);
        // The pointer covers the entry's button and takes its clicks, so it passes them on to run
        // whatever the entry itself does.
        shop.clickGrenadeBtn.onClick.Bind(grenade, button => button.Click());

        var panel = page.StatsPanel();
        panel.Heading("Stats", TextSize.Body).At(Anchor.TopLeft, ShopParts.PanelInset, -32);
        var bars = panel.Column(spacing: 32).At(Anchor.Top, 0, -124);
        // "Stat" only holds the place: the real captions are set in NameStats, and the grenade's
        // five names take up all five bars.
        shop.upgradeProgressbars = [.. Enumerable.Range(0, Bars).Select(_ => bars.StatBar("Stat"))];
        NameStats(shop);
        shop.Upgrading(panel, row: 0);
        shop.WayOn(page);
    }

    private static Sprite Picture(int id)
    {
        // Side views look along the x axis, and these models show their best side to the front.
        var holder = Template.Create("Picture");
        holder.Transform.LocalEuler = Vector3.Up * -90;
        return SideViews.Of(PowerUpModels.Preview(holder, id, level: 0), 320, 256);
    }

    /// <summary>
    /// Every level's model stands on the same stage from the start, but hidden, so a level is shown
    /// by switching its stand on.
    /// </summary>
    private static SceneObject Stand(SceneObject stage, int id, int level)
    {
        var stand = stage.AddChild($"Stand {id}.{level}").Hidden();
        PowerUpModels.Preview(stand, id, level);
        return stand;
    }

    private static void NameStats(State_Powerups shop)
    {
        (shop.grenadeView.powerAName, shop.grenadeView.powerBName) = ("Blast damage", "Splash damage");
        (shop.grenadeView.rangeAName, shop.grenadeView.rangeBName) = ("Blast radius (m)", "Splash radius (m)");
        // One caption serves both views, so a change here shows for the grenade and the adrenaline
        // alike.
        shop.grenadeView.cooldownName = shop.adrenalineView.cooldownName = "Cooldown (s)";
        shop.adrenalineView.durationName = shop.turretView.durationName = "Duration (s)";
        shop.turretView.fireRateName = "Fire rate";
    }
}
