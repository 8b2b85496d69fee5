/*
 * Loads the record at start-up and keeps it saved while the game runs. Initialize sets the
 * record's type, and OnInitialize queues sign-in, loading and completion with the loader.
 * BeginSession loads the record, counts the session and only then creates Mono, whose routine
 * compares the record's JSON at intervals and calls Save on a difference. Save writes to the
 * preferences and, if there is one, to the external store. The live record is the static data
 * field, which all these steps share.
 */
using Mervix;
using Mervix.Services;
using Model;
using Qelvarn;

public static partial class Profile
{
    /// <summary>
    /// Sign-in has to come before loading, which may need the signed-in store, and completion after
    /// it, since it looks at the loaded session count.
    /// </summary>
    private const int SignInOrder = 20;
    private const int LoadOrder = 50;
    private const int CompletionOrder = 100;
    private const string StorageKey = "Profile.Data";

    /// <summary>Raised while the game loads for the first time, or for the first time since its data were cleared.</summary>
    public static event Action? OnFirstSession;

    /// <summary>Real seconds between the auto-save's checks; 0 or less ends them.</summary>
    public static int SaveInterval { get; set; } = 1;

    public static bool AutoSignin { get; set; } = true;

    /// <summary>
    /// True from the start of a save until the local write has succeeded. It makes the auto-save
    /// write again even if the record has not changed since.
    /// </summary>
    private static bool HasUnwrittenSave { get; set; }

    [StartUp(StartUpPhase.AfterModules)]
    public static void Initialize() => SetDataType<ProfileModel>();

    [StartUp(StartUpPhase.AfterFirstScene)]
    public static void OnInitialize()
    {
        if (AutoSignin)
            Loader.AddPostloadAction(SignInOrder, SignInAtStartUp);
        Loader.AddPostloadAction(LoadOrder, BeginSession);
        Loader.AddPostloadAction(CompletionOrder, CompleteStartUp);
    }

    /// <summary>Takes the stored record. Without a readable one the live record stays.</summary>
    public static async Task Load()
    {
        // The live record is passed in as the fallback and is tidied like a stored one.
        data = ((Database)PlayerPrefsEx.GetObject(StorageKey, dataType, data, out var isSetAside)!).Tidied();
        if (isSetAside)
        {
            Log.Warning($"{logName}The stored profile could not be read, and was kept aside");
            Tell(SetAsideNotice);
        }
        // The external store comes second, so its record is compared with the stored one and not
        // with an empty one. The limit is chosen before BeginSession raises the session count.
        if (serializer != null)
            await AnswerOrTimeOut(LoadFromSerializer, IsFirstSession ? FirstExternalLoadLimit : ExternalLoadLimit);
    }

    /// <summary>Writes the record now. If that fails, the auto-save tries again at its next check.</summary>
    public static void Save()
    {
        Log.Info($"{logName}Saving player profile...");
        // Set before the write, so that it also stays set if the write throws.
        HasUnwrittenSave = true;
        var isWritten = PlayerPrefsEx.SetObject(StorageKey, dataType, data);
        // The external store's result is only logged; it neither clears nor sets the retry.
        serializer?.Save(Json.Write(data), saved => Log.Info($"{logName}Saved player profile in serializer:{saved}"));
        HasUnwrittenSave = !isWritten;
        if (isWritten)
            Log.Info($"{logName}Saved player profile");
        else
            Tell(UnsavedNotice);
    }

    [Mervix.Console("profile", "reset", ": Quit the game, clear all and reset profile data")]
    public static void Reset()
    {
        Application.Quit();
        Preferences.DeleteAll();
        PlayerPrefsEx.ClearData();
        // The live record is replaced as well as the stored data, because Mono saves on quitting
        // and would otherwise write the old progress back.
        data = (Database)Activator.CreateInstance(dataType)!;
        Save();
    }

    [Mervix.Console("profile", "display", ": Display all profile data")]
    public static void Display() => Log.Info(Json.Write(data, indented: true));

    private static async Task BeginSession()
    {
        Analytics.Event("app_loading_profile", "false");
        Log.Info($"{logName}Loading player profile");
        await Load();
        // The sum is made as a long and then clamped, so a count of 2147483647 stays there instead
        // of wrapping to a negative number.
        Sessions = int.CreateSaturating(Sessions + 1L);
        Log.Info($"{logName}Loaded player profile. session: {Sessions}");
        // Created after the load, so that the auto-save cannot write a fresh record over the
        // stored one beforehand.
        Hosts.Create<Mono>("Profile");
    }

    private static async Task CompleteStartUp()
    {
        Analytics.Event("app_loading_completed", "false");
        if (IsFirstSession)
        {
            OnFirstSession?.Invoke();
            Log.Info($"{logName}Invoked first session");
        }
        await TaskEx.Yield();
    }

    /// <summary>
    /// Puts the static state back to its initial values, so that no record, store or subscriber is
    /// carried over from an earlier run.
    /// </summary>
    [StartUp(StartUpPhase.Reset)]
    private static void ResetRun()
    {
        (data, dataType, serializer) = (new Database(), typeof(Database), null);
        (SaveInterval, AutoSignin, HasUnwrittenSave) = (1, true, false);
        OnFirstSession = null;
        ForgetNotices();
    }

    /// <summary>Saves the record when it has changed, and when the game is paused or quits.</summary>
    public sealed class Mono : Behaviour
    {
        private string snapshot = "";

        protected override void OnFirstFrame()
        {
            // The raised session count is already part of this snapshot, so it alone does not set
            // off the auto-save; it goes out with the next save.
            snapshot = Json.Write(data);
            StartRoutine(Watch());
        }

        // Late, so that it knows the popups that this frame opened.
        protected override void OnLateFrame() => ShowNotices();

        protected override void OnPause(bool paused)
        {
            if (paused)
                Save();
        }

        protected override void OnQuit() => Save();

        private IEnumerator<Wait> Watch()
        {
            // The interval is read anew on each round, so a change counts after the current wait.
            // Once 0 has ended the loop, a later positive value does not restart it.
            while (SaveInterval > 0)
            {
                yield return Wait.RealSeconds(SaveInterval);
                Guard.Run(SaveIfChanged);
            }
        }

        private void SaveIfChanged()
        {
            // Comparing the whole text catches a change to any stored field, also inside the
            // lists, without the setters having to report it.
            var current = Json.Write(data);
            if (current == snapshot && !HasUnwrittenSave)
                return;
            // Moves on even if the save then fails; the retry rests on HasUnwrittenSave and not on
            // a difference.
            snapshot = current;
            Save();
        }
    }
}
