namespace Qelvarn.Model;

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
