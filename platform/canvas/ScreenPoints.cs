namespace Platform;

/// <summary>Conversions between screen pixels and rect transforms. The camera is null for an overlay canvas.</summary>
public static class ScreenPoints
{
    extension(Component component)
    {
        /// <summary>The transform of an object that is known to be a part of a canvas.</summary>
        public RectTransform RectTransform => (RectTransform)component.Transform;
    }

    /// <summary>Where the line of sight through a screen point meets the rectangle's plane.</summary>
    public static Vector3 ScreenToWorld(this RectTransform rect, Vector2 point, Camera? camera = null) =>
        Project(rect, point, camera) ?? rect.Position;

    public static Vector2 ScreenToLocal(this RectTransform rect, Vector2 point, Camera? camera = null) =>
        rect.ToLocalPoint(rect.ScreenToWorld(point, camera)).XY;

    public static bool ContainsScreenPoint(this RectTransform rect, Vector2 point, Camera? camera = null) =>
        Project(rect, point, camera) is { } world
        && Matrix4x4.Invert(rect.LocalToWorld with { M33 = DepthScale(rect) }, out var toLocal)
        && rect.Rect.Contains(Vector3.Transform(world, toLocal).XY);

    /// <summary>The middle of the rectangle, seen through its own canvas's camera.</summary>
    public static Vector2 ScreenCenter(this RectTransform rect) =>
        ToScreen(rect.ToWorldPoint(rect.Rect.Center.WithZ()), rect.GetInParents<Canvas>(includeInactive: true)?.EventCamera);

    public static Vector2 ToScreen(Vector3 world, Camera? camera) => camera == null ? world.XY : camera.WorldToScreen(world).XY;

    private static Vector3? Project(RectTransform rect, Vector2 point, Camera? camera)
    {
        if (camera == null)
            return point.WithZ(rect.Position.Z);
        var ray = camera.ScreenToRay(point);
        return ray.DistanceToPlane(rect.Position, rect.Forward) is { } distance ? ray.At(distance) : null;
    }

    // Flat things are often scaled in two axes only, which must not make them impossible to hit.
    private static float DepthScale(RectTransform rect) =>
        rect.LocalToWorld is { M31: 0, M32: 0, M33: 0 } ? 1 : rect.LocalToWorld.M33;
}
