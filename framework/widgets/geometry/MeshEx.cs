/*
 * Gives a MeshRenderer its geometry in two ways. Create2D triangulates an outline and swaps in a
 * new mesh, while CreateRoad reuses the holder's mesh and sweeps rows of vertices along a spline.
 * RoadRow and GridTriangles must get the same column count, since the triangles address vertices
 * by row and column.
 */
namespace Mervix;

/// <summary>Builds a holder's mesh from a polygon or along a spline.</summary>
public static class MeshEx
{
    public static MeshRenderer Create2D(this MeshRenderer self, Vector2[] points) =>
        self.Create2D(Array.ConvertAll(points, point => point.WithZ()));

    /// <summary>A flat mesh that faces -z. A polygon that cannot be triangulated leaves the holder as it is.</summary>
    public static MeshRenderer Create2D(this MeshRenderer self, Vector3[] points)
    {
        if (new MeshUtilities.EarClippingPolygonTriangulator(points).Triangles is { Length: >= 3 } triangles)
            self.Mesh = new Mesh(Array.ConvertAll(points, point => new Vertex(point, Vector3.Back, point.XY)), triangles);
        return self;
    }

    /// <summary>
    /// Refills the holder's mesh with a strip of roughly square cells, <paramref name="resolution"/> of them long.
    /// </summary>
    public static MeshRenderer CreateRoad(
        this MeshRenderer self, Spline.Spline spline, int resolution, float width, string? meshName)
    {
        var mesh = self.Mesh ??= new Mesh { Name = string.IsNullOrEmpty(meshName) ? "Road_" + self.Name : meshName };
        mesh.Clear();
        if (spline.sections.Count == 0)
            spline.Create();
        // The mesh is already cleared, so a refused resolution, width or length leaves it empty.
        // The negated comparison refuses NaN too.
        if (resolution < 1 || !(width > 0 && spline.Length > 0))
            return self;

        var step = spline.Length / resolution;
        // Rounding up keeps cells no wider than they are long: a step of 2 and a width of 5 give 3
        // columns of about 1.67.
        var columns = Maths.CeilToInt(width / step);
        var points = Enumerable.Range(0, resolution + 1).SelectMany(row => RoadRow(spline, step * row, width, columns));
        mesh.Set([.. points], [.. GridTriangles(resolution, columns)]);
        mesh.ComputeNormals();
        return self;
    }

    private static IEnumerable<Vertex> RoadRow(Spline.Spline spline, float distance, float width, int columns)
    {
        var point = spline.GetLocalPoint(distance);
        var side = Vector3.Cross(point.forward, point.upward).Normalized;
        for (var column = 0; column <= columns; column++)
        {
            // Runs from 0 to 1, so the row reaches half the width to either side of the spline.
            var across = column / (float)columns;
            yield return new Vertex(point.position + side * width * (across - 0.5f), point.upward,
                new Vector2(1 - across, distance / width));
        }
    }

    private static List<int> GridTriangles(int rows, int columns)
    {
        var triangles = new List<int>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // A row holds columns + 1 vertices. With 3 columns, row 1 and column 2 give 6, 7,
                // 10 and 7, 11, 10, wound the same way.
                var near = row * (columns + 1) + column;
                var far = near + columns + 1;
                triangles.AddRange(near, near + 1, far, near + 1, far + 1, far);
            }
        }
        return triangles;
    }
}
