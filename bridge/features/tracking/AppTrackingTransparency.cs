/*
 * Turns the proxy's tracking answers into an AuthorizationStatus. The request is answered through
 * a CorvaneMono callback as JSON, the status question directly as text, and both end in
 * ConvertAuthorizationStatus.
 */
using Corvane.Proxy;

namespace Corvane;

/// <summary>Whether the player allows tracking across apps.</summary>
public static class AppTrackingTransparency
{
    private const string logName = "[AppTrackingTransparency]";

    private static readonly ProxyAppTrackingTransparency proxy = new();

    public enum AuthorizationStatus { Unknown, NotDetermined, Restricted, Denied, Authorized }

    public static void RequestTrackingAuthorization(Action<AuthorizationStatus>? callback)
    {
        Log.Info($"{logName} RequestTrackingAuthorization");
        // Stored before the request, because the proxy delivers its answer through this callback.
        CorvaneMono.onATTAuthorizationResult = json =>
            callback?.Invoke(ConvertAuthorizationStatus(Json.Read<ATTAuthorizationResult>(json).status));
        Wire.Try(proxy.RequestTrackingAuthorization);
    }

    public static AuthorizationStatus GetTrackingAuthorizationStatus()
    {
        Log.Info($"{logName} GetTrackingAuthorizationStatus");
        // If the proxy throws, the empty fallback converts to Unknown.
        return ConvertAuthorizationStatus(Wire.Try(proxy.GetTrackingAuthorizationStatus, ""));
    }

    public static AuthorizationStatus ConvertAuthorizationStatus(string? status) => status?.ToLowerInvariant() switch
    {
        "notdetermined" => AuthorizationStatus.NotDetermined,
        "restricted" => AuthorizationStatus.Restricted,
        "denied" => AuthorizationStatus.Denied,
        "authorized" => AuthorizationStatus.Authorized,
        _ => AuthorizationStatus.Unknown,
    };

    public sealed class ATTAuthorizationResult
    {
        public string status = "";
    }
}
