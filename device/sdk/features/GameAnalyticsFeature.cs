/*
 * Turns each analytics call into a line of the events file. Record takes the name of the method
 * that calls it as the name of the event, so the methods must call it directly, and renaming one
 * renames its events. Initialize also loads the remote values on the SDK's thread, and the getters
 * serve them from then on.
 */
using System.Text.Json.Nodes;

namespace Ravok.Device;

/// <summary>Writes the game's events to the events file. Keys, receipts and signatures are left out.</summary>
internal sealed class GameAnalyticsFeature : SdkFeature
{
    /// <summary>
    /// Null until loaded, and again if a later load cannot read the file. The dictionary is
    /// replaced whole and not changed in place.
    /// </summary>
    private Dictionary<string, string>? remoteValues;

    public void Initialize(string json)
    {
        // Only the build version is taken from the settings, and it is null if they lack one.
        Record(new { buildVersion = (string?)JsonNode.Parse(json)?["buildVersion"] });
        Link.Answer("OnGameAnalyticsInitialized", () =>
        {
            // This is set before the answer goes out, so the game finds the values ready when it
            // hears of them. A missing file gives an empty set, which also counts as ready.
            remoteValues = RemoteConfigFeature.ReadValues();
            return "";
        });
    }

    /// <summary>
    /// The value alone does not tell the dimensions apart; the recorded method name does.
    /// </summary>
    public void SetCustomDimension01(string value) => Record(new { value });
    public void SetCustomDimension02(string value) => Record(new { value });
    public void SetCustomDimension03(string value) => Record(new { value });

    public void AddBusinessEvent(
        string currency, int amount, string itemType, string itemId, string cartType, string fields, bool merge) =>
        Record(new { currency, amount, itemType, itemId, cartType, fields, merge });

    public void AddBusinessEventWithReceipt(
        string currency, int amount, string itemType, string itemId, string cartType, string receipt, string store,
        string signature, string fields, bool merge) =>
        Record(new { currency, amount, itemType, itemId, cartType, store, fields, merge });

    public void AddResourceEvent(
        int flow, string currency, float amount, string itemType, string itemId, string fields, bool merge) =>
        Record(new { flow, currency, amount, itemType, itemId, fields, merge });

    public void AddProgressionEvent(int status, string first, string second, string third, string fields, bool merge) =>
        Record(new { status, first, second, third, fields, merge });

    public void AddProgressionEventWithScore(
        int status, string first, string second, string third, double score, string fields, bool merge) =>
        Record(new { status, first, second, third, score, fields, merge });

    public void AddDesignEvent(string eventId, string fields, bool merge) => Record(new { eventId, fields, merge });
    /// <summary>
    /// A value that is not a number is written as the text "NaN", since the serializer options
    /// allow it.
    /// </summary>
    public void AddDesignEventWithValue(string eventId, float value, string fields, bool merge) =>
        Record(new { eventId, value, fields, merge });
    public void AddErrorEvent(int severity, string message, string fields, bool merge) =>
        Record(new { severity, message, fields, merge });

    public void AddAdEvent(int action, int adType, string network, string placement, string fields, bool merge) =>
        Record(new { action, adType, network, placement, fields, merge });

    /// <summary>
    /// The text is stored as one string and not parsed, so malformed JSON cannot spoil the line.
    /// </summary>
    public void AddImpressionAdMobEvent(string json) => Record(new { json });
    public void AddImpressionMaxEvent(string json) => Record(new { json });
    public void AddImpressionIronSourceEvent(string json) => Record(new { json });

    public bool IsRemoteConfigsReady() => remoteValues != null;
    /// <summary>
    /// The default serves both for a missing key and for the time before loading.
    /// </summary>
    public string? GetRemoteConfigsValueAsString(string key, string? defaultValue) =>
        remoteValues?.GetValueOrDefault(key) ?? defaultValue;

    // The sandbox takes part in no experiment.
    public string GetABTestingId() => "";
    public string GetABTestingVariantId() => "";
}
