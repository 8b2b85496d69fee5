/*
 * Keeps a list of targets and a pool of arrows, and decides once a frame which targets earn one.
 * Setup must succeed before a target can rent an arrow; after that each target calls
 * TryPlaceIndicator with its own. The first such call in a frame runs Select, which fills
 * _selected with the nearest targets out of view, and later calls in that frame only read it. The
 * call then fades the arrow and, if it is shown, sets its place, angle, scale and label. Return
 * hides an arrow and puts it back in the pool.
 */
using System.Globalization;
using Mervix;
using Qel;

/// <summary>Chooses the nearest targets out of view once a frame, and points a pooled arrow at each.</summary>
public sealed class OffscreenIndicatorManager : Behaviour
{
    private const float LeastVisibleAlpha = 0.01f;
    private const int MetresInKilometre = 1000;

    // Labels are written in every frame, so each is made only once.
    private static readonly Dictionary<int, string> DistanceLabels = [];
    private static OffscreenIndicatorManager? instance;

    public Camera? worldCamera;
    public Canvas? canvas;

    /// <summary>Drawn pointing up, and anchored at the middle of the canvas.</summary>
    public RectTransform? indicatorPrefab;

    public int initialPoolSize = 16;
    public int maxIndicators = 6;

    /// <summary>Pixels between an arrow's centre and the edge of the safe area.</summary>
    public float edgePadding = 28;

    /// <summary>The share of the view, along each edge, that already counts as off screen.</summary>
    public float onScreenPadding = 0.02f;

    public Color lowThreatColor = new(0.25f, 0.85f, 0.25f);
    public Color midThreatColor = new(1, 0.85f, 0.25f);
    public Color highThreatColor = new(1, 0.25f, 0.25f);
    public float fadeSpeed = 8;

    private readonly Stack<RectTransform> pool = new(64);
    private readonly List<OffscreenIndicatorTarget> _targets = new(128);
    private readonly List<Candidate> _cands = new(128);
    private readonly HashSet<OffscreenIndicatorTarget> _selected = [];
    private RectTransform? canvasRT;
    /// <summary>
    /// Counts arrows made, whether rented or pooled, so a second setup does not fill the pool
    /// again.
    /// </summary>
    private int arrowCount;
    private int _computedFrame = -1;

    /// <summary>
    /// Takes the cached manager, then one found in the scene, then makes one. OrNull turns a
    /// destroyed manager into null, so that the search runs again.
    /// </summary>
    public static OffscreenIndicatorManager Instance => instance = instance.OrNull()
        ?? Scene.Find<OffscreenIndicatorManager>()
        ?? new SceneObject(nameof(OffscreenIndicatorManager)).Add<OffscreenIndicatorManager>();

    public void Setup()
    {
        if (Instance != this)
        {
            SceneObject.Destroy();
            return;
        }
        canvas = canvas.OrNull() ?? GameManager.Canvas;
        worldCamera = worldCamera.OrNull() ?? GameInfo.mainCamera?.cameraRef;
        Enabled = canvas.Exists() && worldCamera.Exists() && indicatorPrefab.Exists();
        if (!Enabled)
        {
            Log.Error("OffscreenIndicatorManager: Missing refs.");
            return;
        }
        canvasRT = canvas!.RectTransform;
        while (arrowCount < initialPoolSize)
            pool.Push(CreateArrow());
    }

    public void Register(OffscreenIndicatorTarget target)
    {
        if (target.Exists() && !_targets.Contains(target))
            _targets.Add(target);
    }

    public void Unregister(OffscreenIndicatorTarget target)
    {
        _targets.Remove(target);
        _selected.Remove(target);
    }

    /// <summary>A hidden arrow; null while the manager is not set up.</summary>
    public RectTransform? Rent() => pool.TryPop(out var arrow) ? arrow : canvasRT.Exists() ? CreateArrow() : null;

    public void Return(RectTransform? arrow)
    {
        if (!arrow.Exists())
            return;
        arrow.Get<CanvasGroup>()?.Alpha = 0;
        arrow.SceneObject.SetActive(false);
        arrow.SetParent(canvasRT, keepWorldPose: false);
        pool.Push(arrow);
    }

    /// <summary>Fades and places the owner's arrow, and answers whether it is shown.</summary>
    public bool TryPlaceIndicator(OffscreenIndicatorTarget? owner, RectTransform? arrow, Text? distanceText)
    {
        if (!owner.Exists() || !arrow.Exists() || !worldCamera.Exists())
            return false;
        // Targets call this one by one, so the frame number keeps the sort from running once per
        // target.
        if (_computedFrame != Clock.FrameCount)
            Select(worldCamera);

        var group = arrow.Require<CanvasGroup>();
        // Unscaled time keeps the fade at its pace in slow motion. A target that loses its place
        // keeps its arrow until alpha falls below 0.01.
        group.Alpha = Maths.Blend(group.Alpha, _selected.Contains(owner) ? 1 : 0, Maths.Approach(fadeSpeed, Clock.UnscaledDelta));
        var distance = Vector3.Distance(worldCamera.Transform.Position, owner.Target.Position);
        var isShown = group.Alpha >= LeastVisibleAlpha && distance <= owner.maxVisibleDistance;
        arrow.SceneObject.SetActive(isShown);
        if (!isShown)
            return false;

        Point(arrow, DirectionOnScreen(worldCamera, owner.Target.Position));
        // With the default ranges, 10 metres gives (10 - 5) / (60 - 5) = 0.09, and so a scale of
        // about 1.21, between 1.25 near and 0.85 far.
        var farness = Maths.InverseBlend(owner.nearDistance, owner.farDistance, distance);
        var scale = Maths.Blend(owner.scaleByDistance.Y, owner.scaleByDistance.X, farness);
        arrow.LocalScale = new Vector3(scale, scale, 1);
        if (owner.showDistance)
            distanceText?.Value = LabelFor(Maths.RoundToInt(distance));
        return true;
    }

    private static Vector2 DirectionOnScreen(Camera camera, Vector3 position)
    {
        var point = camera.WorldToScreen(position);
        // What lies behind the camera is projected through the centre, to the wrong side.
        var direction = (point.XY - Screen.Size / 2) * (point.Z < 0 ? -1 : 1);
        // A target at the very centre, or a projection that is not finite, gives no usable
        // direction, so the arrow points up.
        return direction.Finite && direction.LengthSquared() >= 0.0001f ? direction : Vector2.UnitY;
    }

    private static string LabelFor(int metres)
    {
        // 999 gives "999m" and 1249 gives "1.2km", with the decimal sign of the culture in use
        // when the label was first made.
        if (!DistanceLabels.TryGetValue(metres, out var label))
        {
            DistanceLabels[metres] = label = metres >= MetresInKilometre
                ? string.Format(CultureInfo.CurrentCulture, "{0:0.0}km", (float)metres / MetresInKilometre)
                : string.Format(CultureInfo.CurrentCulture, "{0}m", metres);
        }
        return label;
    }

    private RectTransform CreateArrow()
    {
        var arrow = indicatorPrefab!.Copy(canvasRT);
        arrow.SceneObject.GetOrAdd<CanvasGroup>();
        arrow.SceneObject.SetActive(false);
        // Behind the screens and popups, which share this canvas.
        arrow.SetAsFirstSibling();
        arrowCount++;
        return arrow;
    }

    private void Select(Camera camera)
    {
        _computedFrame = Clock.FrameCount;
        _selected.Clear();
        _cands.Clear();
        foreach (var target in _targets)
        {
            if (target.Exists() && !IsOnScreen(camera.WorldToViewport(target.Target.Position)))
                _cands.Add(new(target, Vector3.Distance(camera.Transform.Position, target.Target.Position)));
        }
        _cands.Sort(static (a, b) => a.dist.CompareTo(b.dist));
        for (var i = 0; i < Math.Min(maxIndicators, _cands.Count); i++)
            _selected.Add(_cands[i].t);
    }

    /// <summary>
    /// A point behind the camera counts as off screen even when its X and Y fall inside the view.
    /// With a padding of 0.02, an X of 0.01 is off screen too.
    /// </summary>
    private bool IsOnScreen(Vector3 viewport) =>
        viewport.Z > 0
        && MathF.Min(viewport.X, viewport.Y) > onScreenPadding
        && MathF.Max(viewport.X, viewport.Y) < 1 - onScreenPadding;

    private void Point(RectTransform arrow, Vector2 direction)
    {
        var center = Screen.Size / 2;
        var (min, max) = (Screen.SafeArea.Min + new Vector2(edgePadding), Screen.SafeArea.Max - new Vector2(edgePadding));
        // Finds how many times the direction fits before it meets a side; the smaller count is the
        // edge met first. On a 1920 by 1080 screen that is all safe area, with a padding of 28,
        // the centre is (960, 540) and max is (1892, 1052). A direction of (100, 50) reaches 9.32
        // across and 10.24 up, so the arrow sits at (1892, 1006).
        var reachX = direction.X == 0 ? float.PositiveInfinity : ((direction.X > 0 ? max.X : min.X) - center.X) / direction.X;
        var reachY = direction.Y == 0 ? float.PositiveInfinity : ((direction.Y > 0 ? max.Y : min.Y) - center.Y) / direction.Y;
        var edge = Vector2.Min(Vector2.Max(center + direction * MathF.Min(reachX, reachY), min), max);
        arrow.AnchoredPosition = canvasRT!.ScreenToLocal(edge, canvas!.EventCamera);
        // An angle of zero points right, while the arrow is drawn pointing up, hence the 90 taken
        // off.
        arrow.LocalEuler = new Vector3(0, 0, MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees - 90);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => instance = null;

    private readonly record struct Candidate(OffscreenIndicatorTarget t, float dist);
}
