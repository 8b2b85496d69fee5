/*
 * Creates a feature when its getter is first called and keeps it by type, so that later calls meet
 * the same object and its state. The features share the one link made here, so their jobs run on
 * one thread in the order of queuing.
 */
namespace Ravok.Device;

/// <summary>The SDK's entry object, which hands out its features.</summary>
internal sealed class SdkEntry
{
    private readonly Dictionary<Type, SdkFeature> features = [];

    public SdkLink Link { get; } = new();

    public AdFeature GetAd() => Feature<AdFeature>();
    public AnalyticsFeature GetAnalytics() => Feature<AnalyticsFeature>();
    public RemoteConfigFeature GetRemoteConfig() => Feature<RemoteConfigFeature>();
    public GameAnalyticsFeature GetGameAnalytics() => Feature<GameAnalyticsFeature>();
    public BillingFeature GetBilling() => Feature<BillingFeature>();
    public PlayServicesFeature GetPlayServices() => Feature<PlayServicesFeature>();
    public ConsentFeature GetConsentManager() => Feature<ConsentFeature>();
    public PushFeature GetFirebaseMessaging() => Feature<PushFeature>();
    public RatingFeature GetRateApp() => Feature<RatingFeature>();
    public SharingFeature GetSharing() => Feature<SharingFeature>();

    private T Feature<T>() where T : SdkFeature, new()
    {
        // The link is set only after the constructor has run, so a feature's field initializers
        // cannot use it.
        if (!features.TryGetValue(typeof(T), out var feature))
            features[typeof(T)] = feature = new T { Link = Link };
        return (T)feature;
    }
}
