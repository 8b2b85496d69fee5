namespace Mervix;

/// <summary>Brings a panel in from an offset and takes it away again, each along a curve over one unscaled second.</summary>
public sealed class UiShowHide : Base
{
    private const float Travel = 600;

    /// <summary>
    /// A hidden panel may be destroyed this long after its motion starts, so hide curves should be done by then.
    /// </summary>
    private const float HideTime = 0.5f;

    /// <summary>Every enabled panel, in the order in which they were enabled.</summary>
    public static readonly List<UiShowHide> all = [];

    public SceneEvent onShow = new();
    public SceneEvent onHide = new();
    public AutoShow autoShow;

    /// <summary>The id of a preset that replaces the motion of <see cref="startConfig"/>; 0 for none.</summary>
    public int startConfigId;

    public Config startConfig = new();

    /// <summary>The id of a preset that replaces the motion of <see cref="hideConfig"/>; 0 for none.</summary>
    public int hideConfigId;

    public Config hideConfig = new();

    private float timer = 1;
    private float delayTime;
    private bool isShowing;
    private Curve curve = null!;
    private State initiate;
    private State current;
    private State destination;
    private Action? showhideFunc;
    private Action? endFunc;
    private CanvasGroup? canvasGroup;
    private Animator? animator;

    public enum AutoShow { Off, This, ThisAndChildren }

    /// <summary>Reading gives the group's interactable flag, which showing and hiding leave alone.</summary>
    public override bool Visible
    {
        get => Group.Interactable;
        set
        {
            if (value)
                Show();
            else
                Hide();
        }
    }

    private CanvasGroup Group => canvasGroup ??= SceneObject.GetOrAdd<CanvasGroup>();
    private State Pose => new(Group.Alpha, this.RectTransform.AnchoredPosition.WithZ(), Transform.LocalScale);
    private State StartPose => new(startConfig.alpha, initiate.position - Travel * startConfig.direction, startConfig.scale);
    private State HiddenPose => new(hideConfig.alpha, initiate.position + Travel * hideConfig.direction, hideConfig.scale);

    public static void ShowAll(Transform parent, float additionalDelay = 0) =>
        Under(parent).ForEach(panel => panel.Show(additionalDelay));

    /// <summary>Answers with the longest wait until a panel may be destroyed.</summary>
    public static float HideAll(Transform parent, float additionalDelay = 0) =>
        Under(parent).Aggregate(0f, (longest, panel) => MathF.Max(longest, panel.Hide(additionalDelay)));

    public static void SetVisible(Transform parent, bool visible, float additionalDelay = 0)
    {
        if (visible)
            ShowAll(parent, additionalDelay);
        else
            HideAll(parent, additionalDelay);
    }

    public void Show(float additionalDelay = 0)
    {
        if (isShowing)
            return;
        isShowing = true;
        onShow.Invoke();
        delayTime = startConfig.TakePreset(startConfigId) + additionalDelay;
        showhideFunc = () =>
        {
            Group.BlocksRaycasts = true;
            Begin(StartPose, initiate, startConfig.curve, () => animator?.Enabled = true);
        };
    }

    /// <summary>Answers with the seconds after which the panel may be destroyed.</summary>
    public float Hide(float additionalDelay = 0)
    {
        if (!isShowing)
            return 0;
        isShowing = false;
        onHide.Invoke();
        delayTime = hideConfig.TakePreset(hideConfigId) + additionalDelay;
        animator?.Enabled = false;
        Group.BlocksRaycasts = false;
        endFunc = null;
        showhideFunc = () => Begin(Pose, HiddenPose, hideConfig.curve, null);
        return delayTime + HideTime;
    }

    public void Hide_NoReturnParameter(float additionalDelay = 0) => Hide(additionalDelay);

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        startConfig.TakePreset(startConfigId);
        current = initiate = Pose;
        destination = StartPose;
        curve = startConfig.curve;
        Group.BlocksRaycasts = false;
        ApplyPose();
    }

    protected override void OnEnable() => all.Add(this);
    protected override void OnDisable() => all.Remove(this);

    protected override void OnFirstFrame()
    {
        if (autoShow == AutoShow.This)
            Show();
        else if (autoShow == AutoShow.ThisAndChildren)
            ShowAll(Transform);
    }

    protected override void OnFrame()
    {
        if (timer < 1)
        {
            timer += Clock.UnscaledDelta;
            ApplyPose();
            if (timer >= 1)
                RunOnce(ref endFunc);
        }
        if (showhideFunc != null && (delayTime -= Clock.UnscaledDelta) <= 0)
            RunOnce(ref showhideFunc);
    }

    private static List<UiShowHide> Under(Transform parent) => all.FindAll(panel => panel.Transform.IsUnder(parent));

    private static void RunOnce(ref Action? pending)
    {
        var action = pending;
        pending = null;
        action?.Invoke();
    }

    private void Begin(State from, State to, Curve easing, Action? onEnd) =>
        (current, destination, curve, endFunc, timer) = (from, to, easing, onEnd, 0);

    // Position and scale follow a curve that overshoots; the opacity cannot.
    private void ApplyPose()
    {
        var eased = curve.Evaluate(Maths.Clamp01(timer));
        this.RectTransform.AnchoredPosition = Vector3.Lerp(current.position, destination.position, eased).XY;
        Transform.LocalScale = Vector3.Lerp(current.scale, destination.scale, eased);
        Group.Alpha = Maths.Blend(current.alpha, destination.alpha, eased);
    }

    public readonly record struct State(float alpha, Vector3 position, Vector3 scale);

    /// <summary>A motion, told by its far end: where a show starts or a hide ends.</summary>
    public class Config
    {
        public float delay;
        public Curve curve = Curve.EaseInOut(0, 0, 1, 1);

        /// <summary>The direction of travel; a length of 1 is 600 canvas units.</summary>
        public Vector3 direction;

        public Vector3 scale = Vector3.One;
        public float alpha;

        /// <summary>Takes over the motion of a preset, if there is one, and answers with the sum of both delays.</summary>
        internal float TakePreset(int id)
        {
            if (UiShowHideConfig.GetStateById(id, null) is not { } preset)
                return delay;
            (curve, direction, scale, alpha) = (preset.curve, preset.direction, preset.scale, preset.alpha);
            return delay + preset.delay;
        }
    }
}
