namespace Mervix.Audio;

public sealed partial class AudioPlayer
{
    private const string KeyPrefix = "AudioPlayer_";
    private const float DecibelSpan = 80;

    /// <summary>From 0, silent, to 1, unchanged; linear in decibels between.</summary>
    public static void SetVolume(Channel channel, float value) => StoreVolume(channel, value, isLinear: true);

    public static void SetDecibelVolume(Channel channel, float value) => StoreVolume(channel, value, isLinear: false);

    /// <summary>What either setter was given last, in that setter's unit; 0 when nothing is stored.</summary>
    public static float GetVolume(Channel channel) => Preferences.GetFloat(VolumeKey(channel));

    public static void SetMute(Channel channel, bool mute)
    {
        SetVolume(channel, mute ? 0 : 1);
        Preferences.SetInt(MuteKey(channel), mute ? 1 : 0);
    }

    public static bool IsMute(Channel channel) => Preferences.GetInt(MuteKey(channel)) == 1;

    public static string VolumeParameter(Channel channel) => $"{channel}Volume";

    private static string VolumeKey(Channel channel) => KeyPrefix + VolumeParameter(channel);
    private static string MuteKey(Channel channel) => $"{KeyPrefix}Mute{channel}";

    // A stored 0 is silence in one unit and full volume in the other, so the next launch needs to be told which.
    private static string LinearKey(Channel channel) => $"{KeyPrefix}Linear{channel}";

    private static void StoreVolume(Channel channel, float value, bool isLinear)
    {
        Preferences.SetFloat(VolumeKey(channel), value);
        if (isLinear)
            Preferences.SetInt(LinearKey(channel), 1);
        else
            Preferences.Delete(LinearKey(channel));
        ApplyStoredVolume(channel);
    }

    private static void ApplyStoredVolumes()
    {
        foreach (var channel in Channels.Where(channel => Preferences.Has(VolumeKey(channel))))
            ApplyStoredVolume(channel);
    }

    private static void ApplyStoredVolume(Channel channel)
    {
        var value = GetVolume(channel);
        var decibels = Preferences.Has(LinearKey(channel)) ? value * DecibelSpan - DecibelSpan : value;
        instance?.mixer?.SetParameter(VolumeParameter(channel), decibels);
    }
}
