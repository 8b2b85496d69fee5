namespace Platform;

/// <summary>A sphere on its way along a line. Without a radius it is a ray, without a length an overlap test.</summary>
internal readonly struct Probe(Vector3 origin, Vector3 direction, float length, float radius)
{
    private const float Touching = 2e-4f;
    private const int MostAdvances = 32;

    private readonly Vector3 inverseDirection = Vector3.One / Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f))
        * Vector3.CopySign(Vector3.One, direction);

    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction;
    public float Length { get; init; } = length;
    public float Radius { get; } = radius;

    public static Probe Resting(Vector3 center, float radius) => new(center, Vector3.Up, 0, radius);

    public bool MayReach(in Bounds bounds)
    {
        var margin = new Vector3(Radius + Touching);
        var toMin = (bounds.Min - margin - Origin) * inverseDirection;
        var toMax = (bounds.Max + margin - Origin) * inverseDirection;
        var (enter, leave) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
            <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, Length));
    }

    /// <summary>
    /// Advances from one separating plane to the next, which can never skip a convex solid however thin it is.
    /// A probe that starts in touch hits at distance 0.
    /// </summary>
    public bool Hits<T>(in T solid, Collider owner, out CastHit hit) where T : struct, ISolid
    {
        var normal = -Direction;
        var travelled = 0f;
        for (var advance = 0; advance < MostAdvances && travelled <= Length; advance++)
        {
            var center = Origin + Direction * travelled;
            var nearest = solid.NearestOnCore(center);
            var distance = Vector3.Distance(center, nearest);
            if (distance > Touching)
                normal = (center - nearest) / distance;

            var gap = distance - solid.Radius - Radius;
            if (gap <= Touching)
            {
                hit = new CastHit(owner, nearest + normal * MathF.Min(solid.Radius, distance), normal, travelled);
                return true;
            }
            var approach = -Vector3.Dot(normal, Direction);
            if (approach <= 1e-6f)
                break;
            travelled += gap / approach;
        }
        hit = default;
        return false;
    }
}
