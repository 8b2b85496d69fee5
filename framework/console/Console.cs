namespace Mervix;

/// <summary>The testers' window on the log, the frame rate and the memory, in which they type commands.</summary>
public sealed partial class Console : Behaviour
{
    public const string TemplatePath = "Mervix/Console";

    private const float RefreshInterval = 0.5f;
    private const float GoodFps = 30;
    private const float BadFps = 10;
    private const int IdGroupLength = 4;

    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    private static Console? instance;
    private static float fpsTimeCounter;
    private static int fpsFrameCounter;

    public Button clearButton = null!;
    public Button savelogButton = null!;
    public Text infoLabel = null!;
    public Text systemInfo = null!;
    public Text fpsLabel = null!;

    /// <summary>Its content's first child is the text that lines are copied from.</summary>
    public ScrollView scrollbox = null!;

    public InputField userInput = null!;
    public Button runButton = null!;

    /// <summary>Rewrites the text that names the version and the device.</summary>
    public static Func<string, string>? OnDisplayInfo { get; set; }

    /// <summary>Whether the console exists. Its lines outlive it.</summary>
    public static new bool Enabled
    {
        get => instance.Exists();
        set
        {
            if (value == Enabled)
                return;
            if (!value)
                instance!.SceneObject.DestroyNow();
            else if (Resources.Load<Console>(TemplatePath) is { } template)
                instance = template.Clone<Console>();
            else
                Log.Error($"There is no console at \"{TemplatePath}\".");
        }
    }

    public static string DisplayDeviceID =>
        string.Join(' ', Core.DeviceId.Chunk(IdGroupLength).Select(group => new string(group)));

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossLoads();
        if (EventSystem.Current == null)
            new SceneObject("EventSystem").Add<EventSystem>();
        StartLog();
        savelogButton.onClick.AddListener(SaveLog);
        clearButton.onClick.AddListener(ClearLines);
        FindCommands();

        // Not on every end of editing: a click on the run button ends it too, and the command would run twice.
        userInput.onSubmit.AddListener(RunCommand);
        runButton.onClick.AddListener(() => RunCommand(userInput.Value));
    }

    protected override void OnEnable() => StartRoutine(RefreshInfo());

    protected override void OnFrame()
    {
        CountFrame();
        UpdateLog();
    }

    public static string GetSystemInfo()
    {
        var (allocated, reserved) = (Memory.Allocated, Memory.Reserved);
        return $"GPU Memory: {Memory.Graphics} - System Memory: {Memory.System}\nTotalAllocatedMemory: {allocated}"
            + $"\nTotalReservedMemory: {reserved}\nTotalUnusedReservedMemory:{reserved - allocated}";
    }

    private IEnumerator<Wait> RefreshInfo()
    {
        while (true)
        {
            var info = $"Ver: {Application.Version}\nId: {DisplayDeviceID}";
            infoLabel.Value = OnDisplayInfo?.Invoke(info) ?? info;
            systemInfo.Value = GetSystemInfo();
            yield return Wait.RealSeconds(RefreshInterval);
        }
    }

    private void CountFrame()
    {
        fpsFrameCounter++;
        fpsTimeCounter += Clock.RealDelta;
        if (fpsTimeCounter <= RefreshInterval)
            return;
        var fps = fpsFrameCounter / fpsTimeCounter;
        fpsLabel.Value = $"FPS:\n{fps:f1}";
        fpsLabel.Color = fps >= GoodFps ? Color.Green : fps < BadFps ? Color.Red : Yellow;
        (fpsFrameCounter, fpsTimeCounter) = (0, 0);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        (instance, OnDisplayInfo, fpsFrameCounter, fpsTimeCounter) = (null, null, 0, 0);
        methods.Clear();
        ResetLog();
    }
}
