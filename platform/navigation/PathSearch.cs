namespace Platform;

/// <summary>Finds a corridor of cells with A*, and pulls a string taut through it.</summary>
internal static class PathSearch
{
    /// <summary>How far a path keeps from the ends of the edges it crosses, so that its corners can see each other.</summary>
    private const float CornerGap = 0.05f;

    private static readonly PriorityQueue<NavigationCell, float> Open = new();
    private static readonly List<(NavigationCell Cell, Vector2 Left, Vector2 Right)> Gates = [];
    private static long search;

    /// <summary>Fills in the corners after the start, the last being the goal. Both must lie on one island.</summary>
    public static void Find(MeshPlace start, MeshPlace goal, List<MeshPlace> corners)
    {
        corners.Clear();
        if (!start.Sees(goal.Point) && start.Cell != goal.Cell)
        {
            Explore(start, goal);
            CollectGates(goal);
            PullTaut(start.Point, corners);
        }
        corners.Add(goal);
        DropDetours(start, corners);
    }

    private static void Explore(MeshPlace start, MeshPlace goal)
    {
        search++;
        Open.Clear();
        start.Cell.Visit = new Visit(search, null, 0, start.Point, 0, 0);
        Open.Enqueue(start.Cell, 0);
        while (Open.TryDequeue(out var cell, out _) && cell != goal.Cell)
        {
            var visit = cell.Visit;
            if (visit.IsClosed)
                continue;
            cell.Visit = visit with { IsClosed = true };
            for (var edge = 0; edge < 3; edge++)
            {
                if (cell.Neighbours[edge] is not { } next || (next.Visit.Search == search && next.Visit.IsClosed))
                    continue;
                var entry = BestCrossing(cell.Edge(edge), visit.Entry, goal.Point);
                var walked = visit.Walked + Vector2.Distance(visit.Entry, entry);
                var estimate = walked + Vector2.Distance(entry, goal.Point);
                if (next.Visit.Search == search && next.Visit.Estimate <= estimate)
                    continue;
                next.Visit = new Visit(search, cell, edge, entry, walked, estimate);
                Open.Enqueue(next, estimate);
            }
        }
    }

    /// <summary>The point of an edge that makes the way from one point over the edge to another shortest.</summary>
    private static Vector2 BestCrossing((Vector2 From, Vector2 To) edge, Vector2 start, Vector2 goal)
    {
        var along = edge.To - edge.From;
        var startOff = MathF.Abs(Vector2.Cross(along, start - edge.From));
        var goalOff = MathF.Abs(Vector2.Cross(along, goal - edge.From));
        return NavigationCell.NearestOnSegment(edge.From, edge.To, Vector2.Blend(start, goal, startOff / (startOff + goalOff)));
    }

    private static void CollectGates(MeshPlace goal)
    {
        Gates.Clear();
        Gates.Add((goal.Cell, goal.Point, goal.Point));
        for (var cell = goal.Cell; cell.Visit.From is { } from; cell = from)
        {
            var (right, left) = from.Edge(cell.Visit.Edge);
            var gap = MathF.Min(CornerGap, Vector2.Distance(left, right) / 3);
            Gates.Add((cell, Vector2.MoveTowards(left, right, gap), Vector2.MoveTowards(right, left, gap)));
        }
        Gates.Reverse();
    }

    /// <summary>Narrows a funnel gate by gate; where its sides cross, the path turns a corner and a new funnel starts.</summary>
    private static void PullTaut(Vector2 apex, List<MeshPlace> corners)
    {
        for (int left = 0, right = 0, gate = 1; gate < Gates.Count; gate++)
        {
            var (leftSide, rightSide) = (Gates[left].Left - apex, Gates[right].Right - apex);
            var (newLeft, newRight) = (Gates[gate].Left - apex, Gates[gate].Right - apex);
            var turnsLeft = Vector2.Cross(leftSide, newRight) > 0 && Vector2.Cross(rightSide, newRight) >= 0;
            var turnsRight = Vector2.Cross(rightSide, newLeft) < 0 && Vector2.Cross(leftSide, newLeft) <= 0;
            if (turnsLeft || turnsRight)
            {
                var at = turnsLeft ? left : right;
                apex = turnsLeft ? Gates[at].Left : Gates[at].Right;
                corners.Add(new MeshPlace(Gates[at].Cell, apex));
                left = right = gate = at + 1;
                continue;
            }
            if (Vector2.Cross(leftSide, newLeft) <= 0)
                left = gate;
            if (Vector2.Cross(rightSide, newRight) >= 0)
                right = gate;
        }
    }

    // A corridor can pass on the wrong side of a point where tiles meet in the open, which no wall makes it turn at.
    private static void DropDetours(MeshPlace start, List<MeshPlace> corners)
    {
        for (var i = 0; i < corners.Count - 1;)
        {
            if ((i == 0 ? start : corners[i - 1]).Sees(corners[i + 1].Point))
                corners.RemoveAt(i);
            else
                i++;
        }
    }

    /// <param name="Edge">The edge of <paramref name="From"/> through which the search came.</param>
    internal readonly record struct Visit(
        long Search, NavigationCell? From, int Edge, Vector2 Entry, float Walked, float Estimate, bool IsClosed = false);
}
