using Mervix;
using Mervix.Services;
using Qelvarn.Model;

namespace Qelvarn;

/// <summary>The set-up of the studio's services, and the stored debug switch.</summary>
public sealed class InfrastructureConfig : StaticConfig<InfrastructureConfig>
{
    private const string DebugModeKey = "BedrixConfigs.DebugMode";

    /// <summary>A note in the asset. The switch that counts is <see cref="DebugMode"/>.</summary>
    public bool debugMode;

    public Notifications notifications = new();
    public ApiKeys apiKeys = new();

    public static Notifications Notifications => Instance.notifications;
    public static ApiKeys ApiKeys => Instance.apiKeys;

    public static bool DebugMode
    {
        get => Preferences.GetInt(DebugModeKey) > 0;
        set
        {
            Preferences.SetInt(DebugModeKey, value ? 1 : 0);
            Mervix.Console.Enabled = value;
            if (value)
                Ad.SetBanner(false);
        }
    }

    [StartUp(StartUpPhase.AfterFirstScene)]
    public static void Initialize()
    {
        if (DebugMode)
            DebugMode = true;
    }
}
