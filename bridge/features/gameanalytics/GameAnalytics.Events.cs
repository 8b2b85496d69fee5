/*
 * Turns typed event calls into method names and argument lists for the analytics proxy. The public
 * event methods hand AddEvent a Java method name, their own arguments in order and a text for the
 * log. AddEvent gives Tell the work of serializing the fields, logging and sending, and custom
 * dimensions take a shorter path through SetCustomDimension. The order of the arguments is part of
 * the contract with the SDK, as they are passed by position.
 */
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Corvane;

public static partial class GameAnalytics
{
    public static void SetCustomDimension01(string value) => SetCustomDimension("01", value);
    public static void SetCustomDimension02(string value) => SetCustomDimension("02", value);
    public static void SetCustomDimension03(string value) => SetCustomDimension("03", value);

    /// <summary>
    /// Seven values are sent: the five listed here, then the fields as JSON and the merge flag that
    /// AddEvent appends.
    /// </summary>
    public static void AddBusinessEvent(
        string currency, int amount, string itemType, string itemId, string cartType,
        Fields? fields = null, bool mergeFields = false) => AddEvent(
            "addBusinessEvent", [currency, amount, itemType, itemId, cartType], fields, mergeFields,
            $"AddBusinessEvent currency:{currency} amount:{amount} itemType:{itemType} itemId:{itemId} cartType:{cartType}");

    /// <summary>
    /// Receipt and signature are masked in the log text only; the argument list carries them in
    /// full. The log line begins like that of AddBusinessEvent and differs by its last three
    /// entries.
    /// </summary>
    public static void AddBusinessEventWithReceipt(
        string currency, int amount, string itemType, string itemId, string cartType, string receipt, string store,
        string signature, Fields? fields = null, bool mergeFields = false) => AddEvent(
            "addBusinessEventWithReceipt", [currency, amount, itemType, itemId, cartType, receipt, store, signature],
            fields, mergeFields,
            $"AddBusinessEvent currency:{currency} amount:{amount} itemType:{itemType} itemId:{itemId} cartType:{cartType} "
            + $"receipt:{Secrets.Mask(receipt)} store:{store} signature:{Secrets.Mask(signature)}");

    /// <summary>
    /// The cast sends the enumeration's number while the log shows its name. Changing the numeric
    /// values of ResourceFlowType would therefore change what the SDK receives.
    /// </summary>
    public static void AddResourceEvent(
        ResourceFlowType flowType, string currency, float amount, string itemType, string itemId,
        Fields? fields = null, bool mergeFields = false) => AddEvent(
            "addResourceEvent", [(int)flowType, currency, amount, itemType, itemId], fields, mergeFields,
            $"AddResourceEvent flowType:{flowType} currency:{currency} amount:{amount} itemType:{itemType} itemId:{itemId}");

    public static void AddProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        Fields? fields = null, bool mergeFields = false) => AddEvent(
            "addProgressionEvent", [(int)progressionStatus, progression01, progression02, progression03], fields, mergeFields,
            DescribeProgression(progressionStatus, progression01, progression02, progression03));

    /// <summary>
    /// The score goes between the three progression parts and the fields JSON, which makes seven
    /// values. The log text is the one AddProgressionEvent uses, with the score added.
    /// </summary>
    public static void AddProgressionEventWithScore(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, double score,
        Fields? fields = null, bool mergeFields = false) => AddEvent(
            "addProgressionEventWithScore", [(int)progressionStatus, progression01, progression02, progression03, score], fields,
            mergeFields, $"{DescribeProgression(progressionStatus, progression01, progression02, progression03)} score:{score}");

    public static void AddDesignEvent(string eventId, Fields? fields = null, bool mergeFields = false) =>
        AddEvent("addDesignEvent", [eventId], fields, mergeFields, $"AddDesignEvent eventId:{eventId}");

    /// <summary>
    /// Has its own Java method name, so the value is an argument of its own and not one of the
    /// fields.
    /// </summary>
    public static void AddDesignEventWithValue(string eventId, float value, Fields? fields = null, bool mergeFields = false) =>
        AddEvent(
            "addDesignEventWithValue", [eventId, value], fields, mergeFields,
            $"AddDesignEventWithValue eventId:{eventId} value:{value}");

    /// <summary>Without fields it may be called from any thread.</summary>
    public static void AddErrorEvent(ErrorSeverity severity, string message, Fields? fields = null, bool mergeFields = false) =>
        AddEvent(
            "addErrorEvent", [(int)severity, message], fields, mergeFields,
            $"AddErrorEvent severity:{severity} message:{message}");

    /// <summary>
    /// Both enumerations are sent as numbers and come first, action before type; swapping them
    /// would still compile, since both are plain integers by then.
    /// </summary>
    public static void AddAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement,
        Fields? fields = null, bool mergeFields = false) => AddEvent(
            "addAdEvent", [(int)adAction, (int)adType, adSdkName, adPlacement], fields, mergeFields,
            $"AddAdEvent adAction:{adAction} adType:{adType} adSdkName:{adSdkName} adPlacement:{adPlacement}");

    private static string FieldsToJson(Fields? fields)
    {
        // Returns before touching Utils.Jsoner, the shared builder. That is what allows
        // AddErrorEvent to run on any thread without fields, as HandleReceivedLog does; keep this
        // path free of the builder.
        if (fields == null)
            return "{}";
        Utils.Jsoner.Add(fields);
        // Reading also empties the builder, so these fields do not turn up in the next JSON built
        // with it.
        return Utils.Jsoner.GetJsonAndClear();
    }

    /// <summary>
    /// Shared by both progression events, so that their log lines stay alike.
    /// </summary>
    private static string DescribeProgression(ProgressionStatus status, string first, string second, string third) =>
        $"AddProgressionEvent progressionStatus:{status} progression01:{first} progression02:{second} progression03:{third}";

    /// <summary>
    /// The number is text because its leading zero belongs to the Java name: "01" gives
    /// setCustomDimension01, where an integer 1 would give setCustomDimension1.
    /// </summary>
    private static void SetCustomDimension(string number, string value) => Tell(proxy =>
    {
        Log.Info($"{logName} SetCustomDimension{number} value:{value}");
        proxy.Send($"setCustomDimension{number}", value);
    });

    /// <summary>
    /// The description is already formatted when it gets here, whereas the fields are serialized
    /// only when Tell runs the action.
    /// </summary>
    private static void AddEvent(string method, object?[] arguments, Fields? fields, bool mergeFields, string description) =>
        Tell(proxy =>
        {
            var json = FieldsToJson(fields);
            Log.Info($"{logName} {description} fields:{json}");
            // The spread keeps the list flat: AddDesignEvent("start") sends "start", "{}" and
            // false. Passing the array itself as one element would shift the positions of the JSON
            // and the flag.
            proxy.Send(method, [.. arguments, json, mergeFields]);
        });
}
