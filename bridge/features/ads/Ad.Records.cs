/*
 * Holds the shapes into which the SDK's JSON is read: Request.Close reads AdClosedResult, and the
 * relays in Ad read the revenue records and pass them to listeners.
 */
namespace Corvane;

public enum AdMobImpressionPrecision { Undefined, Estimated, PublisherProvided, Exact }

// The SDK's answers. Field names are the keys of its JSON.
public static partial class Ad
{
    /// <summary>
    /// Both texts are judged by Wire.IsTrue, for which null is false, so "{}" means not displayed
    /// and no reward.
    /// </summary>
    public sealed class AdClosedResult
    {
        public string? displayed;
        public string? reward_earned;
    }

    public sealed class AdMobImpressionRevenue
    {
        public string? adUnitId;
        public string? adType;
        public string? currencyCode;
        public AdMobImpressionPrecision precision;
        public string? networkName;
        public long revenue;
        public string? adMobSdkVersion;
        public string? responseId;
    }

    /// <summary>
    /// Revenue is a double and precision a text here, where AdMob's are a long and an enum.
    /// </summary>
    public abstract class MediatedImpressionRevenue
    {
        public string? adUnitId;
        public string? adType;
        public string? networkName;
        public string? country;
        public string? placement;
        public string? creativeId;
        public double revenue;
        public string? precision;
    }

    public sealed class AppLovinMaxImpressionRevenue : MediatedImpressionRevenue
    {
        public string? appLovinSdkVersion;
    }

    public sealed class LevelPlayImpressionRevenue : MediatedImpressionRevenue
    {
        public string? allData;
        public string? ironSourceSdkVersion;
    }
}
