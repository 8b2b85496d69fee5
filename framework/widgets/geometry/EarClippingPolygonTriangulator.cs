/*
 * Splits a polygon by ear clipping, all within the constructor. It picks out the reflex vertices
 * and the clean convex ones, then cuts one ear at a time and rechecks the two neighbours whose
 * edges changed, until three vertices remain. The lists hold indices into the points, and the ring
 * shrinks with each cut, so neighbours are looked up afresh.
 */
namespace Mervix;

public static partial class MeshUtilities
{
    /// <summary>Cuts a simple polygon, listed clockwise in the xy plane, into triangles.</summary>
    public sealed class EarClippingPolygonTriangulator
    {
        private readonly Vector3[] points;

        /// <summary>The vertices that are left, in the polygon's order.</summary>
        private readonly List<int> ring;

        /// <summary>The vertices that were reflex at the start. Only these can lie inside an ear.</summary>
        private readonly List<int> blockers;

        private readonly List<int> ears;

        public EarClippingPolygonTriangulator(Vector3[] points)
        {
            this.points = points;
            ring = [.. Enumerable.Range(0, points.Length)];
            // Blockers come before ears because IsClean reads them, and Clip comes last because it
            // uses up the ring and the ears.
            blockers = ring.FindAll(IsReflex);
            ears = ring.FindAll(vertex => !IsReflex(vertex) && IsClean(vertex));
            Triangles = Clip();
        }

        /// <summary>Three vertex indices for each triangle; null when the polygon could not be cut.</summary>
        public int[]? Triangles { get; }

        private int[]? Clip()
        {
            var triangles = new List<int>();
            while (ring.Count > 3 && ears is [var ear, ..])
            {
                var (previous, next) = NeighboursOf(ear);
                triangles.AddRange(previous, ear, next);
                ears.RemoveAt(0);
                ring.Remove(ear);
                Recheck(previous);
                Recheck(next);
            }
            // A square gives 3, 0, 1 and then 3, 1, 2. Fewer than three points, or running out of
            // ears too early, give null.
            return ring is [var head, var second, var last] ? [.. triangles, last, head, second] : null;
        }

        private void Recheck(int vertex)
        {
            if (IsReflex(vertex))
                return;
            if (!IsClean(vertex))
                ears.Remove(vertex);
            else if (!ears.Contains(vertex))
                ears.Insert(0, vertex);
        }

        private bool IsReflex(int vertex)
        {
            var (toPrevious, toNext) = EdgesOf(vertex);
            return Vector2.Cross(toPrevious, toNext) < 0;
        }

        private bool IsClean(int vertex)
        {
            var (u, w) = EdgesOf(vertex);
            var area = Vector2.Cross(u, w);
            return !blockers.Exists(blocker =>
            {
                var offset = (points[blocker] - points[vertex]).XY;
                // Solves offset = a * u + b * w. The strict bounds leave out the ear's own
                // corners. An area of 0 gives infinities or NaN, which fail them, so a straight
                // vertex counts as an ear.
                var (a, b) = (Vector2.Cross(offset, w) / area, Vector2.Cross(u, offset) / area);
                return a > 0 && b > 0 && a + b < 1;
            });
        }

        private (Vector2 ToPrevious, Vector2 ToNext) EdgesOf(int vertex)
        {
            var (previous, next) = NeighboursOf(vertex);
            return ((points[previous] - points[vertex]).XY, (points[next] - points[vertex]).XY);
        }

        private (int Previous, int Next) NeighboursOf(int vertex)
        {
            // Removals keep the ring ascending, which the binary search needs.
            var place = ring.BinarySearch(vertex);
            return (ring[(place + ring.Count - 1) % ring.Count], ring[(place + 1) % ring.Count]);
        }
    }
}
