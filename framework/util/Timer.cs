namespace Mervix;

/// <summary>Countdowns by id. They go by the wall clock, so they keep running while the game is closed.</summary>
public sealed class Timer : Behaviour
{
    private const string StorageKey = "Mervix.Timer";
    private const int SecondsPerDay = 86400;

    /// <summary>How far the server's clock is ahead of the device's. There is no server.</summary>
    private const long deltaTime = 0;

    private static Timer? instance;
    private static List<TimeData> data = [];

    public static long LocalTimeSeconds => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
    public static long ServerSeconds => LocalTimeSeconds + deltaTime;

    /// <summary>Whole days since 1970; it changes at midnight UTC.</summary>
    public static int CurrentDay => (int)(ServerSeconds / SecondsPerDay);

    /// <summary>Does nothing: countdowns always follow the device's clock.</summary>
    public static void SyncTimer(long unixTime) { }

    /// <param name="timerId">Chosen by the caller.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="startTime">Unix seconds; 0 stands for now.</param>
    public static void Set(int timerId, float duration, long startTime = 0)
    {
        if (Find(timerId) is not { } countdown)
            data.Add(countdown = new TimeData { id = timerId });
        countdown.duration = duration;
        countdown.startTime = startTime == 0 ? ServerSeconds : startTime;
        Save();
    }

    /// <summary>Negative once the countdown is over. An unknown id starts one of the given duration.</summary>
    public static int GetRemainSeconds(int timerId, float duration)
    {
        if (!Exist(timerId))
            Set(timerId, duration);
        var countdown = Find(timerId)!;
        return Maths.FloorToInt(countdown.duration + (countdown.startTime - ServerSeconds));
    }

    public static bool Exist(int timerId) => Find(timerId) != null;

    /// <summary>Reaches the store with the next save.</summary>
    public static void Remove(int timerId) => data.RemoveAll(countdown => countdown.id == timerId);

    /// <summary>The current time for a value that no date can hold.</summary>
    public static DateTime UnixTimeToLocalTime(long date)
    {
        try
        {
            return Utils.UnixTimeToLocalTime(date);
        }
        catch (ArgumentOutOfRangeException)
        {
            return Clock.UtcNow.ToLocalTime();
        }
    }

    public static void Save() => PlayerPrefsEx.SetObject(StorageKey, data);
    public static void Load() => data = PlayerPrefsEx.GetObject(StorageKey, data);

    [StartUp(StartUpPhase.BeforeFirstScene)]
    public static void InitializeTimer()
    {
        if (!instance.Exists())
            Hosts.Create<Timer>("Timer");
    }

    protected override void OnCreate()
    {
        instance = this;
        Load();
    }

    protected override void OnPause(bool paused) => Save();
    protected override void OnQuit() => Save();

    private static TimeData? Find(int timerId) => data.Find(countdown => countdown.id == timerId);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (instance, data) = (null, []);

    public sealed class TimeData
    {
        public int id;
        public long startTime;
        public float duration;
    }
}
