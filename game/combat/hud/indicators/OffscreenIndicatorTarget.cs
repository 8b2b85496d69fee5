/// <summary>Gets an arrow at the edge of the screen while it is among the nearest things out of view.</summary>
public sealed class OffscreenIndicatorTarget : Behaviour
{
    /// <summary>
    /// Beyond this distance the arrow is hidden at once, without a fade, even for a selected
    /// target.
    /// </summary>
    public float maxVisibleDistance = 10;
    public bool showDistance = true;

    /// <summary>The arrow's scale from <see cref="farDistance"/> on, and up to <see cref="nearDistance"/>.</summary>
    public Vector2 scaleByDistance = new(0.85f, 1.25f);

    public float nearDistance = 5;
    public float farDistance = 60;
    public float threat = 0.5f;

    private RectTransform? _instance;
    private Text? _distanceText;
    private OffscreenIndicatorManager? _mgr;

    public Transform Target => Transform;
    public float MaxVisibleDistance => maxVisibleDistance;
    public bool ShowDistance => showDistance;
    public Vector2 ScaleByDistance => scaleByDistance;
    public float NearDistance => nearDistance;
    public float FarDistance => farDistance;
    /// <summary>
    /// Keeps what is set between 0 and 1, so 1.4 is stored as 1.
    /// </summary>
    public float Threat { get => threat; set => threat = Maths.Clamp01(value); }

    protected override void OnCreate() => _mgr = OffscreenIndicatorManager.Instance;

    /// <summary>
    /// Registers for selection and rents one arrow for as long as the component is enabled. If the
    /// manager is not set up yet the arrow is null, and no other is asked for until the next
    /// enabling.
    /// </summary>
    protected override void OnEnable()
    {
        _mgr = _mgr.OrNull() ?? OffscreenIndicatorManager.Instance;
        _mgr.Register(this);
        _instance = _mgr.Rent();
        _distanceText = _instance?.GetInChildren<Text>(includeInactive: true);
    }

    protected override void OnLateFrame() => _mgr.OrNull()?.TryPlaceIndicator(this, _instance, _distanceText);

    protected override void OnDisable()
    {
        // The manager may have been destroyed first, so each call checks it. Unregistering also
        // takes the target out of this frame's selection.
        _mgr.OrNull()?.Unregister(this);
        _mgr.OrNull()?.Return(_instance);
        (_instance, _distanceText) = (null, null);
    }

    public void RemoveIndicator() => DestroyComponent();
}
