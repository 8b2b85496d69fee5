/*
 * Collects the provider and zone of each kind of ad and writes them as the JSON that Ad.Initialize
 * hands to ProxyAd. The setters change this one object and return it, so they can be chained.
 * ToString uses the shared list in Utils.Jsoner, so it belongs on the main thread and must not run
 * in the middle of another build.
 */
namespace Corvane;

public static partial class Ad
{
    /// <summary>The configuration of the ads. Its text form is the JSON that the SDK takes.</summary>
    public sealed class Builder
    {
        /// <summary>
        /// Field names become the JSON keys through nameof, so renaming one changes what the SDK
        /// receives. A provider left unset is the enum's first, Admob.
        /// </summary>
        public Provider bannerProvider;
        public string? bannerZoneId = "";
        public Provider interstitialProvider;
        public string? interstitialZoneId = "";
        public Provider rewardedProvider;
        public string? rewardedZoneId = "";
        public Provider rewardedInterstitialProvider;
        public string? rewardedInterstitialZoneId = "";
        public string? admobTestDeviceIds = "";
        public bool adaptiveBanner = true;

        /// <summary>
        /// Leaving out adaptive sets it back to true, even after an earlier false.
        /// </summary>
        public Builder SetBanner(Provider provider, string? zoneId, bool adaptive = true) =>
            With(() => (bannerProvider, bannerZoneId, adaptiveBanner) = (provider, zoneId, adaptive));

        public Builder SetInterstitial(Provider provider, string? zoneId) =>
            With(() => (interstitialProvider, interstitialZoneId) = (provider, zoneId));

        public Builder SetRewarded(Provider provider, string? zoneId) =>
            With(() => (rewardedProvider, rewardedZoneId) = (provider, zoneId));

        public Builder SetRewardedInterstitial(Provider provider, string? zoneId) =>
            With(() => (rewardedInterstitialProvider, rewardedInterstitialZoneId) = (provider, zoneId));

        public Builder SetAdmobTestDeviceIds(string? deviceIds) => With(() => admobTestDeviceIds = deviceIds);

        public override string ToString()
        {
            // Built first, since both objects go through the same list and Build empties it. A
            // null is left out, which makes extras {}.
            var extras = Utils.Jsoner.Build(nameof(admobTestDeviceIds), admobTestDeviceIds);
            Utils.Jsoner.AddParams(
                nameof(adaptiveBanner), adaptiveBanner,
                nameof(bannerProvider), GetProviderName(bannerProvider),
                nameof(bannerZoneId), bannerZoneId,
                nameof(interstitialProvider), GetProviderName(interstitialProvider),
                nameof(interstitialZoneId), interstitialZoneId,
                nameof(rewardedProvider), GetProviderName(rewardedProvider),
                nameof(rewardedZoneId), rewardedZoneId,
                nameof(rewardedInterstitialProvider), GetProviderName(rewardedInterstitialProvider),
                nameof(rewardedInterstitialZoneId), rewardedInterstitialZoneId);
            // Added as raw JSON, so that extras nests as an object and not as quoted text.
            Utils.Jsoner.AddJson("extras", extras);
            return Utils.Jsoner.GetJsonAndClear();
        }

        private Builder With(Action change)
        {
            change();
            return this;
        }
    }
}
