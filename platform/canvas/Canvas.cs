using System.Runtime.InteropServices;

namespace Platform;

public enum CanvasMode
{
    /// <summary>Covers the screen. Its world units are pixels.</summary>
    Overlay,

    /// <summary>Covers the view of its camera, on a plane in front of it. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>Stands in the scene where its transform puts it, and shows through whatever is in front.</summary>
    World,
}

/// <summary>The root of a tree of graphics. One inside another only switches its part of the tree on and off.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];

    [field: Copied] public CanvasMode Mode { get; set; }
    [field: Copied] public Camera? Camera { get; set; }
    [field: Copied] public float PlaneDistance { get; set; } = 1;

    /// <summary>Higher canvases draw later. Equal ones draw in the order in which they were switched on.</summary>
    [field: Copied] public int SortingOrder { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>()?.ScaleFactor ?? 1;

    public Canvas Root => Transform.Parent?.GetInParents<Canvas>(includeInactive: true)?.Root ?? this;

    /// <summary>The camera through which screen points reach the canvas; null when its world units are pixels.</summary>
    public Camera? EventCamera => Root switch
    {
        { Mode: CanvasMode.Camera } root => root.Camera.OrNull(),
        { Mode: CanvasMode.World } root => root.Camera.OrNull() ?? Platform.Camera.Main,
        _ => null,
    };

    /// <summary>The running root canvases in drawing order.</summary>
    internal static ReadOnlySpan<Canvas> Roots
    {
        get
        {
            Sorted.Clear();
            foreach (var canvas in Running)
            {
                if (canvas.Root != canvas || canvas is { Mode: CanvasMode.World, EventCamera: null })
                    continue;
                var index = Sorted.Count;
                while (index > 0 && Sorted[index - 1].Rank > canvas.Rank)
                    index--;
                Sorted.Insert(index, canvas);
            }
            return CollectionsMarshal.AsSpan(Sorted);
        }
    }

    private long Rank => SortingOrder + (Mode == CanvasMode.World ? (long)int.MinValue * 2 : 0);

    protected override void OnEnable()
    {
        Running.Add(this);
        Fit();
    }

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Takes the size of the screen. Every root canvas does so once a frame.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || Root != this || Transform is not RectTransform rect)
            return;
        var scale = ScaleFactor;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Screen.Size / scale;
        if (EventCamera is { } camera)
        {
            var center = camera.ScreenToWorld((Screen.Size / 2).WithZ(PlaneDistance));
            var top = camera.ScreenToWorld(new Vector3(Screen.Width / 2f, Screen.Height, PlaneDistance));
            rect.SetPose(center, camera.Transform.Rotation);
            scale *= Vector3.Distance(center, top) * 2 / Screen.Height;
        }
        else
        {
            rect.SetPose((Screen.Size / 2).WithZ(), Quaternion.Identity);
        }
        rect.LocalScale = new Vector3(scale) / (rect.Parent?.WorldScale ?? Vector3.One);
    }

    internal static bool IsDrawnAbove(Transform upper, Transform lower)
    {
        var (upperRoot, lowerRoot) = (upper.GetInParents<Canvas>()?.Root, lower.GetInParents<Canvas>()?.Root);
        if (upperRoot != lowerRoot)
            return Roots.IndexOf(upperRoot!) > Sorted.IndexOf(lowerRoot!);
        return SiblingPath(upper).SequenceCompareTo(SiblingPath(lower)) > 0;

        static ReadOnlySpan<int> SiblingPath(Transform? node) =>
            node == null ? [] : (int[])[.. SiblingPath(node.Parent), node.SiblingIndex];
    }

    private static void Update()
    {
        Gui.Run();
        foreach (var canvas in Running)
            canvas.Fit();
        Layout.RebuildAll();
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Running.Clear();

    [StartUp(StartUpPhase.Register)]
    private static void Register() => FrameLoop.Add(FrameStage.Canvas, Update);
}
