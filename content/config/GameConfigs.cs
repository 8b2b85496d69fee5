/*
 * Registers three configuration assets under fixed paths at start-up. Config and
 * InfrastructureConfig are read from their JSON tables, while the factory is put together in code
 * from prefabs, toasts and sound profiles. Each is registered as a function, so nothing is read or
 * built during registration itself.
 */
using Mervix.Audio;
using Qelvarn;

namespace Ravok.Content;

/// <summary>The game's configuration assets.</summary>
public static class GameConfigs
{
    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        Resources.Register("Configs/Config", () => Tables.Read<Config>("config.json"));
        Resources.Register("Configs/InfrastructureConfig", () => Tables.Read<InfrastructureConfig>("infrastructure.json"));
        Resources.Register("Configs/Factory", MakeFactory);
    }

    /// <summary>
    /// Both toasts and the player rig are looked up by path, so they must be registered before the
    /// factory is first asked for, not merely before it is registered.
    /// </summary>
    private static Factory MakeFactory() => new()
    {
        playerPrefab = Resources.Require<PlayerController>("Player/Rig"),
        headShotToast = Resources.Require<UiHeadShotToastMessage>("Hud/HeadShotToast"),
        playerDamagedToast = Resources.Require<UiPlayerDamagedToastToastMessage>("Hud/DamageToast"),
        toasts = new Factory.Toasts
        {
            topToast = Toasts.Make(Anchor.Top, -160, Slide.FromAbove),
            centerToast = Toasts.Make(Anchor.Center, 0, Slide.Pop),
            bottomToast = Toasts.Make(Anchor.Bottom, 160, Slide.FromBelow),
        },
        soundEffects = new Factory.SoundEffects
        {
            buttonSound_1 = Sounds.Ui.Click.Profile(),
            buttonSound_2 = Sounds.Ui.Back.Profile(),
            buttonSound_3 = Sounds.Ui.Toggle.Profile(),
        },
        generalAudioProfile = new AudioPlayerProfile { channel = AudioPlayer.Channel.VFX },
        weaponAudioProfile = new AudioPlayerProfile { channel = AudioPlayer.Channel.VFX, pitch = (0.96f, 1.04f) },
    };
}
