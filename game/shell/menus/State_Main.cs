/*
 * Runs the menu from which the player starts a level, opens the weapon and power-up shops, or
 * quits. Creation sets the camera, the sound and the audio snapshot; the first frame then binds
 * the buttons. If this is still the current state, the screen is shown and the tutorial pointers
 * follow half a second later. What is visible depends on Profile.Level, compared with the tutorial
 * levels in Config.ProfilePreset.
 */
using Mervix;
using Mervix.Audio;

namespace Ravok;

/// <summary>The menu between levels.</summary>
public sealed class State_Main : GameState
{
    private const float OnboardingDelay = 0.5f;
    private const string TestPlace = "test";

    public Button playButton = null!;
    public Button weaponButton = null!;
    public Button weaponTutorialBtn = null!;
    public Button powerUpButton = null!;
    public Button powerUpTutorialBtn = null!;
    public SceneObject weaponTutorial = null!;
    public SceneObject powerUpTutorial = null!;
    public Button earnCoinButton = null!;
    public Button spendCoinButton = null!;

    /// <summary>What the two test buttons earn and spend.</summary>
    public int addRemoveValue = 10;

    public static void SetupCamera() => CameraHolder.ShowMenu();

    protected override void OnCreate()
    {
        SetupCamera();
        AudioPlayer.StopAllNonMusics();
        Snapshots.MoveTo(Snapshots.Main);
    }

    protected override void OnFirstFrame()
    {
        SetupPlayButton();
        SetupWeaponButton();
        SetupPowerUpButton();
        SetupAddResourceButton();
        SetupRemoveResourceButton();

        // A level start passes through the menu, which must not flash up behind it.
        if (GameManager.CurrentState != this)
            return;
        UiShowHide.ShowAll(Transform, 0);
        DelayCall(OnboardingDelay, SetupOnboarding);
    }

    /// <summary>
    /// Firepower is measured here and not at the click, which runs PlayOrShop on this measurement.
    /// Call it again if the result should follow a later change.
    /// </summary>
    public void SetupPlayButton() => playButton.Rebind(Firepower.Measure().PlayOrShop);

    public void SetupWeaponButton() =>
        LeadTo<State_Weapons>(weaponButton, weaponTutorialBtn, Config.ProfilePreset.weaponTutorialLevel);

    public void SetupPowerUpButton() =>
        LeadTo<State_Powerups>(powerUpButton, powerUpTutorialBtn, Config.ProfilePreset.equipmentTutorialLevel);

    public void SetupAddResourceButton()
    {
        // The earning button stays hidden during the first session.
        earnCoinButton.SetShown(!Profile.IsFirstSession);
        earnCoinButton.Rebind(() =>
        {
            Profile.EarnCoins(addRemoveValue, TestPlace, "test_button");
            UiCoinsPresenter.Add(earnCoinButton.Transform, addRemoveValue);
        });
    }

    /// <summary>
    /// One click spends the amount three times over: with the default of 10, that is 10 coins, 10
    /// gems and 10 keys.
    /// </summary>
    public void SetupRemoveResourceButton() => spendCoinButton.Rebind(() =>
    {
        Profile.SpendCoins(addRemoveValue, TestPlace, "coin_spend_pack");
        Profile.SpendGems(addRemoveValue, TestPlace, "gem_spend_pack");
        Profile.SpendKeys(addRemoveValue, TestPlace, "key_spend_pack");
        UiCoinsPresenter.RefreshPresenter();
    });

    /// <summary>Each pointer shows once, whether or not the player follows it.</summary>
    public void SetupOnboarding()
    {
        // The level must match exactly, so a player already past it gets no pointer even while the
        // flag is set.
        if (Profile.Level == Config.ProfilePreset.weaponTutorialLevel && Profile.ClickWeaponTutorial)
        {
            // Cleared as the pointer appears and not when it is clicked, so the next visit to the
            // menu does not show it again.
            Profile.ClickWeaponTutorial = false;
            weaponTutorial.SetActive(true);
        }
        if (Profile.Level == Config.ProfilePreset.equipmentTutorialLevel && Profile.ClickEquipmentTutorial)
        {
            Profile.ClickEquipmentTutorial = false;
            powerUpTutorial.SetActive(true);
        }
    }

    /// <summary>
    /// The menu does not close on a back press; it asks first, and quits on a yes.
    /// </summary>
    public override void Back() => Popup_Confirm.Ask("Are you sure?", "OK", "Cancel", Application.Quit);

    /// <summary>
    /// Binds a shop's button and its tutorial pointer to the same action. Only the button depends
    /// on the level: with a fromLevel of 3 it is hidden at level 2 and shown from level 3 on.
    /// </summary>
    private static void LeadTo<TShop>(Button button, Button pointerButton, int fromLevel) where TShop : GameState
    {
        button.SetShown(Profile.Level >= fromLevel);
        button.Rebind(Open);
        pointerButton.Rebind(Open);

        static void Open() => GameManager.OpenState<TShop>(false);
    }
}
