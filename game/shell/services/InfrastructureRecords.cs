namespace Qelvarn.Model;

public sealed class Notifications
{
    public int notifications;
    public List<Item> items = [];

    public sealed class Item
    {
        public enum Mode { QuitDelay, DailyDelay }

        public Mode mode;
        public int delaySeconds = 86400;

        /// <summary>Each is "title|body", or the key of a localised text of that form.</summary>
        public List<string> texts = [];
    }
}

public sealed class ApiKeys
{
    public AdProviderUnitIds bazaar = new();
    public AdProviderUnitIds myket = new();
    public AdProviderUnitIds googleplay = new();
    public AdProviderUnitIds appstore = new();
    public GameAnalyticKeyModel gameAnalytic = new();

    /// <summary>The ad set-up of the store that the game is sold in.</summary>
    public AdProviderUnitIds AdProviderUnitIds => googleplay;

    public sealed class GameAnalyticKeyModel
    {
        public string gameKey = "";
        public string secretKey = "";
    }
}

public sealed class AdProviderUnitIds
{
    public Corvane.Ad.Provider bannerProvider;
    public Corvane.Ad.Provider interstitialProvider;
    public Corvane.Ad.Provider rewardedProvider;
    public string bannerZoneId = "";
    public string interstitialZoneId = "";
    public string rewardedZoneId = "";
}

public sealed class ServerUrls;

public sealed class AdPlaces;
