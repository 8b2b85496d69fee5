using Mervix;
using Model;

namespace Ravok;

/// <summary>The numbers that the flow around the levels depends on.</summary>
public sealed class Config : StaticConfig<Config>
{
    public int rateUsOnLevel = 4;

    /// <summary>The win screen's interstitial shows only above this level.</summary>
    public int winEndLevelInterstitialLevel = 2;

    public int loseEndLevelInterstitialLevel = 2;

    /// <summary>The share of the full health that a revive gives back.</summary>
    public float revivePercent = 0.5f;

    public ProfilePreset profilePreset = new();
    public AdPlaces adPlaces = new();
    public Model.Vibration vibration = new();

    /// <summary>Ten digits that switch the debug mode on when typed into the settings. Empty for none.</summary>
    public string debugUnlockCode = "";

    public static int RateUsOnLevel => Instance.rateUsOnLevel;
    public static int InterstitialLevel => Instance.winEndLevelInterstitialLevel;
    public static AdPlaces AdPlaces => Instance.adPlaces;
    public static ProfilePreset ProfilePreset => Instance.profilePreset;
    public static Model.Vibration Vibration => Instance.vibration;

    protected override void OnInitialize() =>
        Mervix.Console.OnDisplayInfo = _ => $"Ver: {Application.Version}\nId: {Mervix.Console.DisplayDeviceID}";
}
