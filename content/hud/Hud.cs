using Mervix;

namespace Ravok.Content;

/// <summary>What lies over a fight. It keeps to the corners, and leaves the top right one to the pause button.</summary>
public static partial class Hud
{
    private const float Margin = Theme.Margin;

    /// <summary>Builds the HUD on the game screen's root, and fills the screen's references to it.</summary>
    public static void Build(State_Game screen)
    {
        screen.SceneObject.GetOrAdd<PointerCapture>();
        var overlays = screen.Group("Overlays");
        AddAdrenalineOverlay(overlays);
        AddLowHealthOverlay(overlays);
        AddDeathOverlay(overlays);

        // Death hides every panel below this one, and a revive shows only this one: nothing inside may slide by itself.
        var panel = screen.Group("Hud").Slides(Slide.Fade);
        panel.Add<UiPlayerHud>();
        screen.playerHudRoot = panel.Require<UiShowHide>();

        AddTouchControls(panel);
        AddCrosshair(panel);
        AddHitMarker(panel);
        AddHealth(panel);
        AddPowerUps(panel, screen);
        screen.switchWeaponButton = AddWeapon(panel);
    }

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        Resources.Register("Hud/HeadShotToast", HeadShotToast);
        Resources.Register("Hud/DamageToast", DamageToast);
    }
}
