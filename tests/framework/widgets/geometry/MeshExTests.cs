/*
 * Checks generated meshes and debug lines by counts and a few chosen corners. The road and polygon
 * tests call their builder twice on one holder, since a second call with unusable input must keep
 * the same mesh object. The box test reads the lines collected by DebugLines.
 */
using Mervix;
using Mervix.Spline;

namespace Ravok.Tests;

public sealed class MeshExTests() : TestRun("Framework")
{
    [Fact]
    public void ARoadIsAGridOfUpwardCellsAlongItsSpline()
    {
        var path = new SceneObject("Lane");
        foreach (var z in new[] { 0, 10 })
            path.AddChild("Point").Add<SplinePoint>().Transform.LocalPosition = new Vector3(0, 0, z);
        var (spline, holder) = (path.Add<Spline>(), path.Add<MeshRenderer>());

        var road = holder.CreateRoad(spline, resolution: 5, width: 3, meshName: "").Mesh!;
        // Five steps along the spline make 6 rows of 3 vertices. The 5 by 2 cells between them
        // have two triangles each, 20 in all or 60 indices.
        Assert.Equal(("Road_Lane", 18, 60), (road.Name, road.Vertices.Length, road.Triangles.Length));
        Assert.All(road.Vertices, vertex => Assert.Equal(1, vertex.Normal.Y, 1e-4f));
        Assert.Equal(0, Vector3.Distance(new Vector3(-1.5f, 0, 10), road.Vertices[^1].Position), 0.01f);
        // Vertex 3 opens the second row, 2 units along. Dividing by the width of 3 gives 2/3, so
        // the texture is not stretched.
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 2 / 3f), road.Vertices[3].Uv), 0.01f);

        // A negative resolution empties the existing mesh.
        Assert.Same(road, holder.CreateRoad(spline, resolution: -1, width: 3, meshName: "").Mesh);
        Assert.Empty(road.Vertices);
    }

    [Fact]
    public void APolygonBecomesAFlatMeshUnlessItHasNoTriangle()
    {
        var holder = new SceneObject("Sign").Add<MeshRenderer>();
        var square = holder.Create2D([new Vector2(0, 0), new(0, 2), new(2, 2), new(2, 0)]).Mesh!;
        Assert.Equal(6, square.Triangles.Length);
        Assert.All(square.Vertices, vertex => Assert.Equal((Vector3.Back, vertex.Position.XY), (vertex.Normal, vertex.Uv)));
        // Two points form no triangle, so the holder keeps its square.
        Assert.Same(square, holder.Create2D([Vector2.Zero, Vector2.One]).Mesh);
    }

    [Fact]
    public void ASweptBoxIsItsCornersPathsAndTheEdgesOfBothEnds()
    {
        DebugEx.DrawBoxCastBox(Vector3.Zero, new Vector3(1, 2, 3), Quaternion.FromEuler(0, 90, 0), new Vector3(0, 5, 0), 10,
            Color.Red);

        var lengths = DebugLines.Lines.CountBy(line => Maths.RoundToInt(Vector3.Distance(line.From, line.To)));
        // Half extents 1, 2 and 3 give edges of 2, 4 and 6, four of each per box and two boxes.
        // The eight corner paths are 10 long although the direction has length 5, so only its
        // heading counts.
        Assert.Equal([(10, 8), (2, 8), (4, 8), (6, 8)], lengths.Select(count => (count.Key, count.Value)));
        Assert.Equal(0, Vector3.Distance(new Vector3(-3, 2, 1), DebugLines.Lines[8].From), 1e-4f);
    }
}
