namespace Corvane.Proxy;

/// <summary>
/// Receives the SDK's answers on any thread, hands them over on the main one, and draws the backdrop behind ads.
/// </summary>
public sealed partial class CorvaneMono : Behaviour
{
    public const int NoBanner = 0;
    public const int BottomBanner = 1;
    public const int TopBanner = 2;

    private const string ObjectName = "Corvane";
    private const float BannerShareOfHeight = 0.075f;
    private const uint OpaqueBlack = 0xFF000000;

    private static readonly List<Action?> zantorThreadActions = new(16);
    private static readonly Bitmap bannerTexture = new(1, 1, pixels => pixels[0] = OpaqueBlack);

    public static bool fullscreenBox;
    public static int bannerBox;

    /// <summary>Queues an action for the main thread's next drain. Any thread may call it.</summary>
    public static void CallInZantorThread(Action? action)
    {
        lock (zantorThreadActions)
            zantorThreadActions.Add(action);
    }

    protected override void OnFrame() => HandOverQueued();

    // Made before the first scene, the receiver hears of the quit before anything that saves, and so the answers that
    // came with the quit are handed over in time.
    protected override void OnQuit() => HandOverQueued();

    private static void HandOverQueued()
    {
        lock (zantorThreadActions)
        {
            for (var i = 0; i < zantorThreadActions.Count; i++)
            {
                try
                {
                    zantorThreadActions[i]?.Invoke();
                }
                catch (Exception)
                {
                    // One bad answer must not hold up those behind it.
                }
            }
            zantorThreadActions.Clear();
        }
    }

    protected override void OnGui()
    {
        if (fullscreenBox)
            DrawBackdrop(Screen.Height);
        if (bannerBox == BottomBanner)
            DrawBackdrop(Maths.RoundToInt(Screen.Height * BannerShareOfHeight));
    }

    private static void DrawBackdrop(int height)
    {
        Gui.Depth = -1;
        Gui.DrawTexture(new Rect(0, Screen.Height - height, Screen.Width, height), bannerTexture);
    }

    [StartUp(StartUpPhase.BeforeFirstScene)]
    private static void OnRuntimeInitialize()
    {
        var receiver = new SceneObject(ObjectName);
        receiver.Add<CorvaneMono>();
        receiver.KeepAcrossLoads();
        Log.TracesInfo = false;
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        lock (zantorThreadActions)
            zantorThreadActions.Clear();
        (fullscreenBox, bannerBox) = (false, NoBanner);
        EmptySlots();
    }
}
