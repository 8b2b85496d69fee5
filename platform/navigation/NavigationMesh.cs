/*
 * Turns loose triangle corners into linked cells and finds the cell nearest to a point. The
 * constructor rounds the corners, links each cell to those already built and files it under the
 * grid squares it may touch. Islands are numbered last, because the flood fill needs every link in
 * place. Nearest then widens its search over the squares until Search finds a cell or the distance
 * is used up.
 */
using NetTopologySuite.Geometries;

namespace Platform;

/// <summary>The triangles that can be walked on, joined to their neighbours and filed by place.</summary>
internal sealed class NavigationMesh
{
    private const float SquareSize = 4;

    /// <summary>Corners are rounded to so many parts of a unit, which welds the tiles together.</summary>
    private const double Weld = 1024;

    private readonly Dictionary<(int X, int Z), List<NavigationCell>> squares = [];
    /// <summary>
    /// They start inside out, so that the first cell sets both. Nearest leaves before using them
    /// when there are no cells.
    /// </summary>
    private readonly Vector2 min = new(float.MaxValue), max = new(float.MinValue);

    public NavigationMesh(List<Coordinate> corners, Ground ground)
    {
        Ground = ground;
        // Edges that have met no partner yet; those left at the end are walls.
        var openEdges = new Dictionary<(Vector2, Vector2), (NavigationCell Cell, int Edge)>();
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (Round(corners[i]), Round(corners[i + 1]), Round(corners[i + 2]));
            if (a == b || b == c || c == a)
                continue;
            // Edge matching in Join, and Clamp and Exit in the cell, need the inside on the left
            // of each edge, so a clockwise triangle has two corners swapped.
            var isAnticlockwise = NetTopologySuite.Geometries.Triangle.IsCCW(corners[i], corners[i + 1], corners[i + 2]);
            var cell = isAnticlockwise ? new NavigationCell(a, b, c) : new NavigationCell(a, c, b);
            var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            (min, max) = (Vector2.Min(min, low), Vector2.Max(max, high));
            Cells.Add(cell);
            Join(cell, openEdges);
            File(cell, low, high);
        }
        NumberIslands();
    }

    public Ground Ground { get; }
    public List<NavigationCell> Cells { get; } = [];

    /// <summary>The nearest place within a distance; with an island given, the nearest on that island.</summary>
    public MeshPlace? Nearest(Vector2 point, float within = float.PositiveInfinity, int? island = null)
    {
        if (Cells.Count == 0)
            return null;
        // No part of the mesh is farther off than this, so an unlimited search ends too. With
        // bounds (0, 0) to (10, 10) and point (13, 5) it is the length of (13, 5), about 13.9.
        within = MathF.Min(within, Vector2.Max(Vector2.Abs(point - min), Vector2.Abs(point - max)).Length());
        for (var reach = 0.25f; ; reach *= 3)
        {
            var found = Search(point, MathF.Min(reach, within), island);
            if (found != null || !(reach < within))
                return found;
        }
    }

    /// <summary>
    /// Join compares corners exactly, so nearly equal ones must become identical: 3.0001 and 3 both
    /// give 3.
    /// </summary>
    private static Vector2 Round(Coordinate corner) =>
        new((float)(Math.Round(corner.X * Weld) / Weld), (float)(Math.Round(corner.Y * Weld) / Weld));

    /// <summary>
    /// Rounding down keeps squares equally wide across zero: x = -1 falls in square -1, x = 5 in
    /// square 1.
    /// </summary>
    private static (int X, int Z) SquareOf(Vector2 point) =>
        (Maths.FloorToInt(point.X / SquareSize), Maths.FloorToInt(point.Y / SquareSize));

    private static void Join(NavigationCell cell, Dictionary<(Vector2, Vector2), (NavigationCell Cell, int Edge)> openEdges)
    {
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to) = cell.Edge(edge);
            // Two anticlockwise neighbours run along their shared edge in opposite directions,
            // hence the swapped key. Removing the match limits an edge to two cells.
            if (openEdges.Remove((to, from), out var other))
                (cell.Neighbours[edge], other.Cell.Neighbours[other.Edge]) = (other.Cell, cell);
            else
                openEdges[(from, to)] = (cell, edge);
        }
    }

    private void File(NavigationCell cell, Vector2 low, Vector2 high)
    {
        var (first, last) = (SquareOf(low), SquareOf(high));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                if (!squares.TryGetValue((x, z), out var cells))
                    squares[(x, z)] = cells = [];
                cells.Add(cell);
            }
        }
    }

    private void NumberIslands()
    {
        var island = 0;
        var frontier = new Stack<NavigationCell?>();
        // The filter runs as the loop advances, so cells reached by an earlier flood are not seeds
        // again.
        foreach (var seed in Cells.Where(cell => cell.Island == 0))
        {
            island++;
            frontier.Push(seed);
            while (frontier.TryPop(out var cell))
            {
                // Skips walls, which are pushed as null, and cells already numbered.
                if (cell is not { Island: 0 })
                    continue;
                cell.Island = island;
                Array.ForEach(cell.Neighbours, frontier.Push);
            }
        }
    }

    private MeshPlace? Search(Vector2 point, float reach, int? island)
    {
        // Keeping to the bounds of the mesh spares a wide reach from visiting empty squares.
        var first = SquareOf(Vector2.Max(point - new Vector2(reach), min));
        var last = SquareOf(Vector2.Min(point + new Vector2(reach), max));
        MeshPlace? nearest = null;
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                if (!squares.TryGetValue((x, z), out var cells))
                    continue;
                foreach (var cell in cells)
                {
                    if (island != null && cell.Island != island)
                        continue;
                    var clamped = cell.Clamp(point);
                    // Each find shrinks the reach, so a later cell replaces it only if it is at
                    // least as near.
                    if (Vector2.Distance(clamped, point) is var distance && distance <= reach)
                        (nearest, reach) = (new MeshPlace(cell, clamped), distance);
                }
            }
        }
        return nearest;
    }
}
