namespace Platform;

/// <summary>A point of a navigation mesh, as x and z, and the cell that holds it.</summary>
internal readonly record struct MeshPlace(NavigationCell Cell, Vector2 Point)
{
    private const int MostSlides = 3;

    /// <summary>Ends a walk that rounding has sent in a circle.</summary>
    private const int MostCells = 512;

    public bool Sees(Vector2 goal) => WalkTowards(goal).Wall == default;

    /// <summary>Where a step ends that slides along the walls it meets.</summary>
    public MeshPlace Slide(Vector2 step)
    {
        var place = this;
        for (var slide = 0; slide < MostSlides && step != default; slide++)
        {
            var goal = place.Point + step;
            (place, var wall) = place.WalkTowards(goal);
            step = wall * Vector2.Dot(goal - place.Point, wall);
        }
        return place;
    }

    /// <summary>Walks straight on, to the goal or to the first wall, whose direction it then gives.</summary>
    private (MeshPlace End, Vector2 Wall) WalkTowards(Vector2 goal)
    {
        var (cell, line) = (Cell, goal - Point);
        for (var crossed = 0; crossed < MostCells; crossed++)
        {
            var (edge, share) = cell.Exit(Point, line);
            if (edge < 0)
                return (new MeshPlace(cell, goal), default);
            if (cell.Neighbours[edge] is not { } next)
            {
                var (from, to) = cell.Edge(edge);
                var wall = (to - from).Normalized;
                var beyond = Point + line * Maths.Clamp01(share) + new Vector2(wall.Y, -wall.X) * 1e-3f;
                return (new MeshPlace(cell, cell.Clamp(beyond)), wall);
            }
            cell = next;
        }
        return (this, line.Normalized);
    }
}
