namespace Platform;

/// <summary>A few hundred triangles of scenery. As a trigger, or as a part of a moving body, it counts as its box.</summary>
public sealed class MeshCollider : Collider
{
    [Copied] private Vector3[] corners = [];
    [Copied] private Vector3 size;

    private Facet[] facets = [];
    private int? facetsVersion;

    /// <summary>The triangles in world space.</summary>
    internal Facet[] Facets
    {
        get
        {
            if (facetsVersion == Transform.Version)
                return facets;
            facetsVersion = Transform.Version;
            // Triangles without a normal, whose corners lie in line, are dropped.
            return facets = [.. corners.Select(Transform.ToWorldPoint).Chunk(3)
                .Select(points => new Facet(points[0], points[1], points[2]))
                .Where(facet => facet.Normal != default)];
        }
    }

    public void SetTriangles(IReadOnlyList<Vector3> positions, IEnumerable<int> indices)
    {
        corners = [.. indices.Select(index => positions[index])];
        var first = corners.FirstOrDefault();
        var box = corners.Aggregate(new Bounds(first, first), (sum, corner) => sum.Including(corner));
        (size, facetsVersion) = (box.Size, null);
        // Set last: its setter clears the cached pose and, in play, rebuilds the body, which then
        // needs the new size.
        Center = box.Center;
    }

    internal override bool IsHitBy(in Probe probe, out CastHit hit)
    {
        hit = default;
        var shortened = probe;
        foreach (var facet in Facets)
        {
            if (!shortened.MayReach(facet.Bounds) || !shortened.Hits(facet, this, out var nearer))
                continue;
            hit = nearer;
            // Later facets must be hit within this distance, so the nearest one wins.
            shortened = shortened with { Length = nearer.Distance };
        }
        return hit.Collider != null;
    }

    private protected override (Vector3, float) Measure(Vector3 scale) => (size * scale / 2, 0);
}
