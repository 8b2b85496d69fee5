/*
 * Plays the arena and hurts the player or a walker, then checks what the game screen shows for it.
 * The overlays are judged by the alpha of their images, and the toasts by their IsShowing flags
 * and by counting toast objects in the scene.
 */
namespace Ravok.Tests;

public sealed class HudTests : ArenaRun
{
    [Fact]
    public void AReviveClearsTheOverlaysAndGivesTheInputBackAndAMomentOfGrace()
    {
        float Cover<TEffect>() where TEffect : UiPlayerEffect =>
            GameScreen.GetInChildren<TEffect>()!.GetInChildren<Image>()!.Color.A;

        Play();
        Player.healthController.Damage_General(80);
        RunFor(1);
        Assert.True(Cover<UiPlayerLowHealthEffect>() > 0 && Cover<UiPlayerDieEffect>() == 0);
        Player.healthController.Damage_General(80);
        RunFor(1);
        Assert.True(Cover<UiPlayerDieEffect>() > 0 && !Player.playerInput.Enabled);

        Scene.Find<Popup_Prelose>()!.Close(keepmove: true);
        // This hit lands straight after the revive, inside the grace period, so the bar still
        // reads half a second later. Two seconds after that, a hit of 10 takes its full 10.
        Player.healthController.Damage_General(40);
        RunFor(1);
        Assert.Equal((0, 0, true), (Cover<UiPlayerLowHealthEffect>(), Cover<UiPlayerDieEffect>(), Player.playerInput.Enabled));
        Assert.Equal(0.5f, GameScreen.GetInChildren<UiPlayerHealthBar>()!.fillImage!.FillAmount, 0.01f);
        RunFor(2);
        Assert.Equal(10, Player.healthController.Damage(10, null, default, DamageKind.Generic));
    }

    [Fact]
    public void EveryBlowAndHeadShotShowsAToastThatRemovesItself()
    {
        Play();
        Assert.False(UiPlayerDamagedToastToastMessage.IsShowing);
        // Without this the second of two hits in the same frame would fall within the cooldown and
        // show no toast.
        Player.healthController.damageCooldown = 0;
        Player.healthController.Damage_General(1);
        Player.healthController.Damage_General(1);
        Assert.False(UiHeadShotToastMessage.IsShowing);
        AddWalker(0, 5).healthController.Damage(500, null, default, DamageKind.BulletHeadShot);
        Assert.Equal("Head Shot!", Scene.Find<UiHeadShotToastMessage>()!.uiText!.Value);
        // Two toasts for the two blows and one for the head shot; blows don't share a toast.
        Assert.Equal(3, Scene.FindAll<UiToastBase>().Count);
        RunFor(2);
        Assert.Empty(Scene.FindAll<UiToastBase>(includeInactive: true));

        // With no toast prefab a hit must still go through, just without a toast.
        Factory.Instance.playerDamagedToast = null;
        Player.healthController.Damage_General(1);
        Assert.False(UiPlayerDamagedToastToastMessage.IsShowing);
    }
}
