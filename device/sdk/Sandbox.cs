namespace Ravok.Device;

/// <summary>The ways in which a test can make the SDK misbehave.</summary>
public enum SdkFault { None, NoAd, Absent, Throwing }

/// <summary>The desktop side of the Corvane SDK. It never touches the network: all that it knows lies in one folder.</summary>
public static class Sandbox
{
    private const string EntryClass = "com.ostrand.corvane.Corvane";

    private static SdkEntry? entry;

    /// <summary>Absence counts only until the game first reaches the SDK; the other faults may come and go.</summary>
    public static SdkFault Fault { get; set; }

    public static string Folder => Path.Combine(AppFolders.Root, "sandbox");
    public static string EventsPath => Path.Combine(Folder, "events.jsonl");
    public static string RemoteConfigPath => Path.Combine(Folder, "remote-config.json");

    /// <summary>Delivers a push message as if a server had sent it.</summary>
    public static void InjectPush(string title, string body) => entry?.GetFirebaseMessaging().Deliver(title, body);

    private static SdkEntry Start() =>
        Fault == SdkFault.Absent ? throw new InvalidOperationException("The SDK is not installed.") : entry ??= new SdkEntry();

    private static void FailIfAsked(object target, string method, object?[] arguments)
    {
        if (Fault == SdkFault.Throwing && target is SdkFeature)
            throw new InvalidOperationException("The SDK was told to fail.");
    }

    // A frame waits for the SDK's thread, so that an answer comes in the same frame in every run of one seed.
    [StartUp(StartUpPhase.AfterFirstScene)]
    private static void CatchUp() => entry?.Link.WaitUntilIdle();

    // The answer to a card collected at the quit goes the way of any other, and reaches the game before it saves.
    private static void Quit()
    {
        Scene.FindAll<AdCard>().ForEach(card => card.Quit());
        entry?.Link.WaitUntilIdle();
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (entry, Fault) = (null, SdkFault.None);

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        JavaBridge.Define(EntryClass, create: _ => Start());
        JavaBridge.Calling += FailIfAsked;
        FrameLoop.Add(FrameStage.Cleanup, CatchUp);
        FrameLoop.Add(FrameStage.Quitting, Quit);
        FrameLoop.Add(FrameStage.Stopped, static () => entry?.Link.Dispose());
    }
}
