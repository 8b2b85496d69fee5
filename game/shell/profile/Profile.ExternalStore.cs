/*
 * Connects the profile to an optional external store and merges that store's record into the live
 * one. SetSerializer must come before the start-up steps if they are to use the store; without
 * one, requests are answered with false. Sign-in and loading go through callbacks, which
 * AnswerOrTimeOut turns into waits with a limit, so a silent store cannot hold up the start.
 */
using Mervix;
using Mervix.Services;

public static partial class Profile
{
    // How many scaled seconds the start-up waits for the external store.
    private const float SignInLimit = 60;
    private const float FirstExternalLoadLimit = 15;
    private const float ExternalLoadLimit = 5;

    /// <summary>
    /// Null means that there is no external store.
    /// </summary>
    private static ISerializer? serializer;

    /// <summary>A second home for the record, such as a cloud save. It deals in the record's JSON.</summary>
    public interface ISerializer
    {
        void SignIn(Action<bool>? callback);
        void Load(Action<string> onCompleted);
        void Save(string data, Action<bool> callback);
    }

    public static void SetSerializer(ISerializer? externalSerializer)
    {
        Log.Info($"{logName}Initialized with serializer: {externalSerializer}");
        serializer = externalSerializer;
    }

    public static void SignInToSerializer(Action<bool>? callback)
    {
        if (serializer == null)
        {
            callback.SafeInvoke(false);
            return;
        }
        Analytics.Event("app_manual_signin", "false");
        serializer.SignIn(callback);
    }

    /// <summary>Takes the external record unless it has seen fewer launches than the live one.</summary>
    public static void LoadFromSerializer(Action<bool>? callback)
    {
        Log.Info($"{logName}Loading profile from serializer...");
        if (serializer == null)
        {
            callback.SafeInvoke(false);
            return;
        }
        serializer.Load(json =>
        {
            // With 7 launches in the live record, an external one of 7 or more replaces it and one
            // of 6 is ignored. A text that cannot be parsed leaves the live record alone.
            if (Parse(json) is { } external && external.sessions >= data.sessions)
                data = external.Tidied();
            Log.Info($"{logName}Loaded profile from serializer");
            // True says that the store has answered, not that its record was taken.
            callback.SafeInvoke(true);
        });
    }

    private static Database? Parse(string? json)
    {
        try
        {
            // Read as dataType and not as Database, so that the fields of the derived record are
            // filled too.
            return (Database)Json.Read(json ?? "", dataType);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static Task SignInAtStartUp()
    {
        if (serializer == null)
            return TaskEx.Yield();
        Analytics.Event("app_loading_signin", "false");
        return AnswerOrTimeOut(serializer.SignIn, SignInLimit);
    }

    /// <summary>
    /// Waits for an answer of either kind; its value is ignored. Running out of time does not
    /// cancel the request: a load that answers late still runs its callback and may still replace
    /// the live record.
    /// </summary>
    private static async Task AnswerOrTimeOut(Action<Action<bool>> request, float limit)
    {
        var isWaiting = true;
        request(_ => isWaiting = false);
        var watch = Utils.StopWatch.Create();
        while (isWaiting && watch.Timer < limit)
            await TaskEx.Yield();
    }
}
