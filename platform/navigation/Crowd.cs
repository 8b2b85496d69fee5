using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Moves all agents once a frame. Of two that meet, the one with farther to go slides around the other, so someone is
/// always free to move and no doorway jams; whatever overlap is left is pushed apart softly.
/// </summary>
internal static class Crowd
{
    private const int BucketCount = 1024;

    /// <summary>How quickly an overlap is undone, per second.</summary>
    private const float Firmness = 20;

    /// <summary>An agent starts to give way this far before it touches.</summary>
    private const float Courtesy = 0.15f;

    /// <summary>The share of the speed lost by giving way that goes into stepping round.</summary>
    private const float Sidestep = 0.5f;

    /// <summary>The cosine from which walking towards another counts as walking into it.</summary>
    private const float HeadOn = 0.3f;

    /// <summary>A longer frame is walked in several steps, or agents would stride through each other.</summary>
    private const float LongestStep = 0.035f;

    private static readonly List<Walker> Walkers = [];
    private static readonly List<(Vector2 Away, float Closeness)> Blockers = [];
    private static readonly int[] Buckets = new int[BucketCount];
    private static float squareSize;

    public static List<NavigationAgent> Agents { get; } = [];

    private static void Advance()
    {
        var steps = Agents.Count > 0 ? Maths.CeilToInt(Clock.Delta / LongestStep) : 0;
        for (var step = 0; step < steps; step++)
            Step(Clock.Delta / steps);
    }

    private static void Step(float seconds)
    {
        var walkers = Gather(seconds);
        for (var i = 0; i < walkers.Length; i++)
        {
            var (velocity, overlap) = Avoid(walkers, i);
            Agents[i].Walk(velocity, overlap.Limited(walkers[i].Radius) * (Maths.Approach(Firmness, seconds) / 2), seconds);
        }
    }

    private static Span<Walker> Gather(float seconds)
    {
        var mesh = Navigation.Mesh;
        Walkers.Clear();
        squareSize = Courtesy;
        foreach (var agent in Agents)
        {
            var velocity = agent.Steer(mesh, seconds);
            Walkers.Add(new Walker(agent.Point, velocity, agent.Radius, agent.Rank));
            squareSize = MathF.Max(squareSize, 2 * agent.Radius + Courtesy);
        }

        Array.Fill(Buckets, -1);
        var walkers = CollectionsMarshal.AsSpan(Walkers);
        for (var i = 0; i < walkers.Length; i++)
        {
            ref var bucket = ref Buckets[BucketOf(walkers[i].Point, 0, 0)];
            (walkers[i].Next, bucket) = (bucket, i);
        }
        return walkers;
    }

    private static (Vector2 Velocity, Vector2 Overlap) Avoid(Span<Walker> walkers, int index)
    {
        var self = walkers[index];
        var overlap = Vector2.Zero;
        Blockers.Clear();
        for (var square = 0; square < 9; square++)
        {
            for (var i = Buckets[BucketOf(self.Point, square % 3 - 1, square / 3 - 1)]; i >= 0; i = walkers[i].Next)
            {
                ref readonly var other = ref walkers[i];
                var gap = Vector2.Distance(self.Point, other.Point) - self.Radius - other.Radius;
                if (i == index || gap >= Courtesy)
                    continue;
                var away = (self.Point - other.Point).Normalized;
                if (away == default)
                    away = new Vector2(MathF.Cos(i + index), MathF.Sin(i + index)) * Math.Sign(index - i);
                overlap += away * MathF.Max(-gap, 0);
                if ((other.Rank, i).CompareTo((self.Rank, index)) < 0)
                    Blockers.Add((away, Maths.Clamp01(1 - gap / Courtesy)));
            }
        }
        return (GiveWay(self.Velocity), overlap);
    }

    private static Vector2 GiveWay(Vector2 wanted)
    {
        var velocity = wanted;
        foreach (var (away, closeness) in Blockers)
        {
            var lost = MathF.Max(-Vector2.Dot(velocity, away), 0) * closeness;
            var aside = new Vector2(-away.Y, away.X);
            velocity += away * lost + aside * MathF.CopySign(lost * Sidestep, Vector2.Dot(velocity, aside));
        }

        // Where stepping round one leads into another there is no way through, and it waits.
        var direction = velocity.Normalized;
        foreach (var (away, closeness) in Blockers)
            velocity *= 1 - closeness * Maths.Clamp01(-Vector2.Dot(direction, away) / HeadOn);
        return velocity.Limited(wanted.Length());
    }

    // The buckets are a 32 by 32 grid that repeats over the world.
    private static int BucketOf(Vector2 point, int right, int ahead) =>
        (Maths.FloorToInt(point.X / squareSize) + right & 31) * 32 + (Maths.FloorToInt(point.Y / squareSize) + ahead & 31);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Agents.Clear();

    [StartUp(StartUpPhase.Register)]
    private static void Register() => FrameLoop.Add(FrameStage.Navigation, Advance);

    private record struct Walker(Vector2 Point, Vector2 Velocity, float Radius, float Rank)
    {
        /// <summary>The next walker in the same bucket, or -1.</summary>
        public int Next { get; set; }
    }
}
