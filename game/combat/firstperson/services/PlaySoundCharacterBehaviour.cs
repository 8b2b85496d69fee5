/*
 * Turns the entry of an animation state into a sound. OnEnter finds the player's character,
 * inventory and equipped weapon through the ServiceLocator, PickClip maps soundType to a clip, and
 * the audio service plays it after the delay. Without an equipped weapon nothing plays, not even
 * the character's own grenade and melee sounds.
 */
namespace Brannock.Kestavo;

/// <summary>Plays one of the character's or the equipped weapon's sounds when its state is entered.</summary>
public sealed class PlaySoundCharacterBehaviour : StateHook
{
    public float delay;
    public SoundType soundType;
    public AudioSettings audioSettings = AudioSettings.Default;

    private CharacterBehaviour? playerCharacter;
    private InventoryBehaviour? playerInventory;
    private IAudioManagerService? audioManagerService;

    public enum SoundType
    {
        GrenadeThrow,
        Melee,
        Holster,
        Unholster,
        Reload,
        ReloadEmpty,
        ReloadOpen,
        ReloadInsert,
        ReloadClose,
        Fire,
        FireEmpty,
        BoltAction,
    }

    public override void OnEnter(Animator animator)
    {
        // The lookups are kept once they succeed; one that gave null, as when no character exists
        // yet, is tried again on the next entry.
        playerCharacter ??= ServiceLocator.Current.Get<IGameModeService>().GetPlayerCharacter();
        playerInventory ??= playerCharacter?.GetInventory();
        if (playerInventory?.GetEquipped().OrNull() is not { } weapon)
            return;

        audioManagerService ??= ServiceLocator.Current.Get<IAudioManagerService>();
        // The clip is picked on entry, before the delay, so changing weapons meanwhile does not
        // change the sound. A weapon can only have come from a character's inventory, hence
        // playerCharacter is not null here.
        audioManagerService.PlayOneShotDelayed(PickClip(playerCharacter!, weapon), audioSettings, delay);
    }

    /// <summary>
    /// An empty clip list or an unassigned sound gives null, which PlayOneShot ignores.
    /// </summary>
    private SoundClip? PickClip(CharacterBehaviour character, WeaponBehaviour weapon) => soundType switch
    {
        SoundType.GrenadeThrow => character.GetAudioClipsGrenadeThrow().GetRandom(),
        SoundType.Melee => character.GetAudioClipsMelee().GetRandom(),
        SoundType.Holster => weapon.GetAudioClipHolster(),
        SoundType.Unholster => weapon.GetAudioClipUnholster(),
        SoundType.Reload => weapon.GetAudioClipReload(),
        SoundType.ReloadEmpty => weapon.GetAudioClipReloadEmpty(),
        SoundType.ReloadOpen => weapon.GetAudioClipReloadOpen(),
        SoundType.ReloadInsert => weapon.GetAudioClipReloadInsert(),
        SoundType.ReloadClose => weapon.GetAudioClipReloadClose(),
        SoundType.Fire => weapon.GetAudioClipFire(),
        SoundType.FireEmpty => weapon.GetAudioClipFireEmpty(),
        SoundType.BoltAction => weapon.GetAudioClipBoltAction(),
        _ => null,
    };
}
