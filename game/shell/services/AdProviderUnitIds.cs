/*
 * Pairs a provider with a zone id for each ad format; Corvane_Ad passes the pairs to the SDK's
 * builder.
 */
namespace Qelvarn.Model;

public sealed class AdProviderUnitIds
{
    public Corvane.Ad.Provider bannerProvider;
    public Corvane.Ad.Provider interstitialProvider;
    public Corvane.Ad.Provider rewardedProvider;
    public string bannerZoneId = "";
    public string interstitialZoneId = "";
    public string rewardedZoneId = "";
}
