/*
 * Checks that a failed start of the Java entry object is tried again on the next call, and that a
 * successful one is reused by every later call.
 */
using Corvane;
using Ravok.Device;

namespace Ravok.Tests;

public sealed class ProxyTests : BridgeRun
{
    [Fact]
    public void TheEntryObjectIsMadeOnceAndAskedForAgainWhileItIsMissing()
    {
        Sandbox.Fault = SdkFault.Absent;
        Assert.False(GoogleUmp.CanRequestAds());
        Sandbox.Fault = SdkFault.None;
        Corvane.Utils.ShareText("shared");
        GameServices.Load("save", null);

        // One attempt fails for the consent question, one succeeds for the sharing, and the load
        // adds none.
        Assert.Equal(2, Messages.Count(line => line == $"[Corvane] Initializing Corvane Version {Corvane.Proxy.Proxy.Version}"));
        Assert.Single(Messages, "[Corvane] Initialized Corvane.");
        Assert.Contains("[Corvane] Error! Can't find field name ->getConsentManager", Messages);
        Assert.Single(TakeErrors());
        Assert.Equal(["getRateApp()", "getSharing()", "shareText(shared)", "getPlayServices()"], Calls);
        Assert.False(GoogleUmp.CanRequestAds());
    }
}
