namespace Mervix;

/// <summary>Draws from a caller's seeded generator.</summary>
public static class RandomEx
{
    private const int Steps = 100000;

    /// <summary>One of 100001 evenly spaced values, both ends included.</summary>
    public static float Next(this Random random, float min, float max) =>
        min + (max - min) * (random.Next(0, Steps + 1) / (float)Steps);

    /// <summary>
    /// A point of the unit disc with z = 0. Not an extension, which would collide with the platform's flat one.
    /// </summary>
    public static Vector3 InsideUnitCircle(Random random)
    {
        var (sin, cos) = Math.SinCos(random.NextDouble() * Math.Tau);
        var radius = Math.Sqrt(random.NextDouble());
        return new Vector3((float)(cos * radius), (float)(sin * radius), 0);
    }
}
