/*
 * Answers for one triangle what casts and the solver ask of a solid, such as its nearest point and
 * its furthest corner in a direction.
 */
using Jitter2.LinearMath;

namespace Platform;

/// <summary>One triangle of a mesh collider, solid from both sides.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C) : ISolid
{
    public float Radius => 0;
    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized;

    public Vector3 NearestOnCore(Vector3 point)
    {
        var normal = Normal;
        // Over the face, dropping the height above the plane gives the nearest point; otherwise it
        // lies on an edge.
        if (IsInside(A, B) && IsInside(B, C) && IsInside(C, A))
            return point - normal * Vector3.Dot(point - A, normal);
        return Nearer(Nearer(OnEdge(A, B), OnEdge(B, C)), OnEdge(C, A));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
        Vector3 Nearer(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, point) <= Vector3.DistanceSquared(b, point) ? a : b;

        // The edge must have length, or this divides by zero; MeshCollider drops triangles without
        // a normal.
        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Blend(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        // On a tie the earlier corner wins.
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
