/*
 * Passes game analytics calls to a ProxyGameAnalytics once it exists and the SDK has confirmed its
 * start through CorvaneMono. Initialize arranges both, Tell guards a call that needs no answer,
 * and Ask builds on Tell to bring an answer back. The proxy and the initialized flag are static
 * state shared by these methods, and Reset clears them.
 */
using Corvane.Proxy;

namespace Corvane;

/// <summary>The SDK's game analytics. Everything is refused until the SDK confirms its start, and nothing throws.</summary>
public static partial class GameAnalytics
{
    private const string logName = "[GameAnalytics]";

    private static Builder? config;
    private static ProxyGameAnalytics? proxyGameAnalytics;
    private static bool initialized;

    public enum ProgressionStatus { Undefined, Start, Complete, Fail }
    public enum ResourceFlowType { Undefined, Source, Sink }
    public enum ErrorSeverity { Undefined, Debug, Info, Warning, Error, Critical }
    public enum AdAction { Undefined, Clicked, Show, FailedShow, RewardReceived, Request, Loaded }
    public enum AdType { Undefined, Video, RewardedVideo, Playable, Interstitial, OfferWall, Banner, AppOpen }
    public enum AdError { Undefined, Unknown, Offline, NoFill, InternalError, InvalidRequest, UnableToPrecache }

    public static void Initialize(Builder builder, Action? callback)
    {
        if (proxyGameAnalytics != null)
        {
            Wire.LogAlreadyInitialized(logName);
            callback?.Invoke();
            return;
        }
        Log.Info($"{logName} Initializing...");
        // Set before the proxy is made, because its constructor starts the SDK and a confirmation
        // arriving early would find no handler.
        CorvaneMono.onGameAnalyticsInitialized = () =>
        {
            Log.Info($"{logName} Initialized!");
            initialized = true;
            callback?.Invoke();
        };
        config = builder;
        if (string.IsNullOrEmpty(builder.buildVersion))
            builder.buildVersion = Application.Version;
        // The field is assigned after the constructor returns, so a failed start leaves it null,
        // adds no log handler and lets a later Initialize try again.
        if (Wire.Try(() => { proxyGameAnalytics = new ProxyGameAnalytics(Json.Write(builder)); }))
            Log.Received += HandleReceivedLog;
    }

    public static bool IsRemoteConfigsReady() =>
        Ask(proxy => proxy.IsRemoteConfigsReady(), false, ready => $"IsRemoteConfigsReady:{ready}");

    public static string? GetRemoteConfigsValueAsString(string key, string? defaultValue) => Ask(
        proxy => proxy.GetRemoteConfigsValueAsString(key, defaultValue), defaultValue,
        value => $"GetRemoteConfigsValueAsString:{value} key:{key} defaultValue:{defaultValue}");

    public static string? GetABTestingId() => Ask(proxy => proxy.GetABTestingId(), "", id => $"GetABTestingId:{id}");

    public static string? GetABTestingVariantId() =>
        Ask(proxy => proxy.GetABTestingVariantId(), "", id => $"GetABTestingVariantId:{id}");

    /// <summary>
    /// Both conditions matter: between the proxy's creation and the SDK's confirmation the proxy
    /// exists, yet calls are still refused.
    /// </summary>
    private static bool IsNotInitialized() => Wire.Refuses(proxyGameAnalytics != null && initialized, logName);

    private static void Tell(Action<ProxyGameAnalytics> call)
    {
        if (!IsNotInitialized())
            Wire.Try(() => call(proxyGameAnalytics!));
    }

    private static T Ask<T>(Func<ProxyGameAnalytics, T> question, T otherwise, Func<T, string> describe)
    {
        // Starts as the fallback and is overwritten inside Tell, so a refused or throwing question
        // returns otherwise: GetABTestingId gives "" before the confirmation. A null from the
        // proxy counts as an answer and is passed on.
        var answer = otherwise;
        Tell(proxy =>
        {
            answer = question(proxy);
            Log.Info($"{logName} {describe(answer)}");
        });
        return answer;
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        (config, proxyGameAnalytics, initialized) = (null, null, false);
        subscribedAdMobImpressions = subscribedMaxImpressions = subscribedIronSourceImpressions = false;
    }
}
