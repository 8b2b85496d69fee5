namespace Platform;

/// <summary>Questions about the walkable ground: that of the surface enabled last.</summary>
public static class Navigation
{
    internal static List<NavigationSurface> Surfaces { get; } = [];

    internal static NavigationMesh? Mesh => Surfaces is [.., var last] ? last.Mesh : null;

    /// <summary>The nearest point that can be stood on, or null when there is none within the distance.</summary>
    public static Vector3? NearestPoint(Vector3 point, float maxDistance)
    {
        if (!point.Finite || Mesh is not { } mesh || mesh.Nearest(point.XZ, maxDistance) is not { } place)
            return null;
        var nearest = mesh.Ground.Lift(place.Point);
        return Vector3.Distance(nearest, point) <= maxDistance ? nearest : null;
    }

    /// <summary>Fills in a taut path, both ends included. False when it ends at the nearest reachable point instead.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!(from + to).Finite || Mesh is not { } mesh || mesh.Nearest(from.XZ) is not { } start)
            return false;
        var goal = mesh.Nearest(to.XZ, island: start.Cell.Island) ?? start;
        var places = new List<MeshPlace>();
        PathSearch.Find(start, goal, places);
        corners.AddRange(places.Prepend(start).Select(place => mesh.Ground.Lift(place.Point)));
        return Vector2.Distance(goal.Point, to.XZ) < 0.01f;
    }

    /// <summary>Draws the walls of the mesh for one frame.</summary>
    public static void DrawEdges(Color color)
    {
        foreach (var cell in Mesh?.Cells ?? [])
        {
            for (var edge = 0; edge < 3; edge++)
            {
                if (cell.Neighbours[edge] == null)
                    DebugLines.Line(Mesh!.Ground.Lift(cell.Edge(edge).From), Mesh.Ground.Lift(cell.Edge(edge).To), color);
            }
        }
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Surfaces.Clear();
}
