namespace Platform;

public enum CameraClear { Sky, Color, DepthOnly }

public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private Matrix4x4? customProjection;

    /// <summary>The first running camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    [field: Copied] public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in metres. With it the camera has no perspective.</summary>
    [field: Copied] public float? OrthographicSize { get; set; }

    [field: Copied] public float Near { get; set; } = 0.1f;
    [field: Copied] public float Far { get; set; } = 220;

    /// <summary>Cameras with a target draw first; after that, higher orders draw over lower ones.</summary>
    [field: Copied] public int Order { get; set; }

    [field: Copied] public LayerMask Layers { get; set; } = LayerMask.All;
    [field: Copied] public CameraClear Clear { get; set; }
    [field: Copied] public Color Background { get; set; }
    [field: Copied] public RenderTarget? Target { get; set; }

    /// <summary>Takes its pose and lens from the live <see cref="VirtualCamera"/>, while there is one.</summary>
    [field: Copied] public bool FollowsVirtualCamera { get; set; }

    /// <summary>
    /// Sorts by the distance along the view and not from the eye, so that sprites in one plane keep their order.
    /// </summary>
    [field: Copied] public bool SortsByDepth { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Once set, it no longer follows the lens.</summary>
    public Matrix4x4 Projection { get => customProjection ?? LensProjection(); set => customProjection = value; }

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    internal static List<Camera> Running { get; } = [];

    /// <summary>X and y from 0 to 1 across the view, mirrored for a point behind the camera; z is the depth in metres.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var clip = Vector4.Transform(seen, Projection);
        var flat = MathF.Abs(clip.W) < 1e-6f ? default : clip.AsVector2() / clip.W;
        return new Vector3(flat / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>The point seen at x and y, at the depth z.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var projection = Projection;
        var across = (point.XY * 2 - Vector2.One) / new Vector2(projection.M11, projection.M22);
        return Transform.Position + Transform.Rotation * new Vector3(across * (OrthographicSize == null ? point.Z : 1), point.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Ray ScreenToRay(Vector2 point)
    {
        var start = ScreenToWorld(point.WithZ(Near));
        return new Ray(start, ScreenToWorld(point.WithZ(Near + 10)) - start);
    }

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);

    private Matrix4x4 LensProjection()
    {
        var depth = Far - Near;
        if (OrthographicSize is { } size)
            return new(1 / (size * Aspect), 0, 0, 0, 0, 1 / size, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1);
        var zoom = 1 / MathF.Tan(Maths.Clamp(FieldOfView, 1, 179) * Maths.ToRadians / 2);
        return new(zoom / Aspect, 0, 0, 0, 0, zoom, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Running.Clear();
}
