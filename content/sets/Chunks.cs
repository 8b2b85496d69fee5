/*
 * Splits one mesh into several by sorting its triangles into square columns seen from above, then
 * giving each column its own compact vertex list. Triangles are never cut, and a mesh without any
 * gives an empty list.
 */
namespace Ravok.Content;

/// <summary>Cuts a set's mesh into columns, each a draw call that a camera can skip.</summary>
internal static class Chunks
{
    private const float Size = 20;

    public static List<Mesh> Cut(Mesh whole)
    {
        var columns = new OrderedDictionary<(int, int), List<int>>();
        for (var i = 0; i < whole.Triangles.Length; i += 3)
        {
            // The first corner alone decides for the whole triangle, which may stick out of its
            // column. X is rounded and Z floored: at 11 both give 0.55, which becomes 1 for X but
            // 0 for Z.
            var corner = whole.Vertices[whole.Triangles[i]].Position / Size;
            var key = (Maths.RoundToInt(corner.X), Maths.FloorToInt(corner.Z));
            if (!columns.TryGetValue(key, out var triangles))
                columns[key] = triangles = [];
            triangles.AddRange(whole.Triangles.AsSpan(i, 3));
        }

        // Both buffers are reused by every Extract call, which therefore clears them first and
        // must not run in parallel.
        var places = new int[whole.Vertices.Length];
        var kept = new List<Vertex>();
        return [.. columns.Values.Select(Extract)];

        Mesh Extract(List<int> triangles)
        {
            Array.Fill(places, -1);
            kept.Clear();
            var indices = triangles.ToArray();
            foreach (ref var index in indices.AsSpan())
            {
                if (places[index] < 0)
                {
                    places[index] = kept.Count;
                    kept.Add(whole.Vertices[index]);
                }
                // The old index becomes the vertex's place in the new list: 7, 9, 7 turns into 0,
                // 1, 0.
                index = places[index];
            }
            return new Mesh([.. kept], indices);
        }
    }
}
