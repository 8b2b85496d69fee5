/*
 * Answers both tracking questions with the same fixed status: as JSON through the CorvaneMono
 * callback for a request, and as plain text for a status query.
 */
namespace Corvane.Proxy;

/// <summary>The SDK has no such question on this platform, so the proxy answers in its place.</summary>
public sealed class ProxyAppTrackingTransparency : Proxy
{
    private const string logName = "[Corvane] [AppTrackingTransparency]";
    private const string authorizationStatus = "Authorized";

    public void RequestTrackingAuthorization()
    {
        Log.Info($"{logName} calling RequestTrackingAuthorization");
        CorvaneMono.CallInZantorThread(() =>
        {
            // Doubled braces mark the inserted value and single ones are literal, so this becomes
            // {"status": "Authorized"}, the shape AppTrackingTransparency reads.
            const string json = $$"""{"status": "{{authorizationStatus}}"}""";
            Log.Info($"{logName} OnATTAuthorizationResult : {json}");
            CorvaneMono.onATTAuthorizationResult?.Invoke(json);
        });
    }

    public string GetTrackingAuthorizationStatus()
    {
        Log.Info($"{logName} calling GetTrackingAuthorizationStatus");
        return authorizationStatus;
    }
}
