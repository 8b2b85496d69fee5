/*
 * Ties the switches to the audio channels and to vibration, and watches the code field. The first
 * frame sets each switch from the live setting and then listens for changes, which take effect at
 * once. Closing the popup saves the profile.
 */
using Mervix;
using Mervix.Audio;
using Qelvarn;

namespace Ravok;

/// <summary>The sound and vibration switches, and the field that takes the debug unlock code.</summary>
public sealed class Popup_Settings : GameState
{
    public InputField codeInput = null!;
    public Toggle musicToggle = null!;
    public float musicDecibelVolume;
    public Toggle vfxToggle = null!;
    public float vfxDecibelVolume = -7;
    public Toggle narratorToggle = null!;
    public float narratorVolumeValue = -6;
    public Toggle vibraToggle = null!;
    public int offAudioDecibelVolume = -80;

    protected override void OnFirstFrame()
    {
        Connect(musicToggle, AudioPlayer.Channel.Music, musicDecibelVolume);
        Connect(vfxToggle, AudioPlayer.Channel.VFX, vfxDecibelVolume);
        Connect(narratorToggle, AudioPlayer.Channel.Narrator, narratorVolumeValue);
        vibraToggle.IsOn = Vibration.Enabled;
        vibraToggle.onValueChanged.AddListener(isOn => Vibration.Enabled = isOn);
        codeInput.onValueChanged.AddListener(TryCode);
    }

    public override float PreClose()
    {
        Profile.Save();
        return base.PreClose();
    }

    /// <summary>
    /// Called as the field's text changes, so debug mode comes on once the whole code stands there,
    /// without a confirmation. Nothing in this class turns it off again.
    /// </summary>
    private static void TryCode(string code)
    {
        if (code.Length > 0 && code == Config.Instance.debugUnlockCode)
            InfrastructureConfig.DebugMode = true;
    }

    private void Connect(Toggle toggle, AudioPlayer.Channel channel, float onVolume)
    {
        // A channel counts as on when it is louder than the off volume: with the default of -80, a
        // channel at -7 is on and one at -80 is off. The switch is set before the listener is
        // added, so that setting it does not write a volume back.
        toggle.IsOn = AudioPlayer.GetVolume(channel) > offAudioDecibelVolume;
        toggle.onValueChanged.AddListener(isOn => AudioPlayer.SetDecibelVolume(channel, isOn ? onVolume : offAudioDecibelVolume));
    }
}
