using Mervix;

namespace Ravok;

/// <summary>Random places on edges, weighted draws, duration texts and sectioned progress, for scene scripts.</summary>
public static class Utils
{
    public static Vector3 GetRandomRectangleEdgePosition(
        Random random, float x1, float x2, float y1, float y2, float edgeThickness)
    {
        var side = random.Next(0, 4);
        var offset = random.Next(-edgeThickness, edgeThickness);
        return side switch
        {
            0 => new Vector3(random.Next(x1, x2), y1 + offset, 0),
            1 => new Vector3(x2 + offset, random.Next(y1, y2), 0),
            2 => new Vector3(random.Next(x1, x2), y2 + offset, 0),
            _ => new Vector3(x1 + offset, random.Next(y1, y2), 0),
        };
    }

    public static Vector3 GetRandomRectangleTopDownEdgePosition(
        Random random, float x1, float x2, float y1, float y2, float edgeThickness)
    {
        var y = (random.Next(0, 2) == 0 ? y1 : y2) + random.Next(-edgeThickness, edgeThickness);
        return new Vector3(random.Next(x1, x2), y, 0);
    }

    public static Vector3 GetRandomCircleEdgePosition(Random random, float radius, float edgeThickness)
    {
        var offset = random.Next(-edgeThickness, edgeThickness);
        return RandomEx.InsideUnitCircle(random).Normalized * (radius + offset);
    }

    /// <summary>A point of the quarter circle that the direction faces.</summary>
    public static Vector3 GetRandomCirclePositionByDirection(Random random, float radius, Vector3 direction)
    {
        var point = Vector3.Abs(RandomEx.InsideUnitCircle(random).Normalized * radius);
        return new Vector3(direction.X < 0 ? -point.X : point.X, direction.Y < 0 ? -point.Y : point.Y, 0);
    }

    /// <summary>Weighted draws in which no index repeats until all have been drawn. The weights should be 1 or more.</summary>
    public static int[] GetRandomlyIndexes(int count, float[] weights)
    {
        var picks = new int[Math.Max(count, 0)];
        var remaining = new float[weights.Length];
        for (var draw = 0; draw < picks.Length; draw++)
        {
            if (draw % weights.Length == 0)
                weights.CopyTo(remaining, 0);
            picks[draw] = DrawIndex(remaining);
            remaining[picks[draw]] = 0;
        }
        return picks;
    }

    /// <summary>Such as "1d 3h 05m", "2h 07m" or "04m 09s".</summary>
    public static string GetFormattedTextTime(float seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } span => $"{span.Days}d {span.Hours}h {span.Minutes:D2}m",
        { Hours: > 0 } span => $"{span.Hours}h {span.Minutes:D2}m",
        var span => $"{span.Minutes:D2}m {span.Seconds:D2}s",
    };

    /// <summary>The fill of a bar of equal sections, each of which is full at its threshold.</summary>
    public static float CalculateProgress(List<int> sections, int currentPoints)
    {
        var reached = Math.Max(sections.FindLastIndex(threshold => threshold <= currentPoints), 0);
        if (reached >= sections.Count - 1)
            return 1;
        var span = sections[reached + 1] - sections[reached];
        return span == 0 ? 0 : (reached + 1 + (currentPoints - sections[reached]) / (float)span) / sections.Count;
    }

    private static int DrawIndex(float[] weights)
    {
        var (draw, sum) = (Chance.Range(1, weights.Sum()), 0f);
        return Math.Max(Array.FindIndex(weights, weight => (sum += weight) >= draw), 0);
    }
}
