/*
 * Gives the game a fixed token and passes injected messages on to it, both over the link.
 */
namespace Ravok.Device;

internal sealed class PushFeature : SdkFeature
{
    public void GetToken() =>
        Link.Answer("OnFcmTokenReceived", ToJson(new { success = Word(true), token = "sandbox-push-token" }));

    internal void Deliver(string title, string body) => Link.Answer("OnFcmMessageReceived", ToJson(new { title, body }));
}
