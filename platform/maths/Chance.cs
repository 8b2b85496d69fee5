namespace Platform;

/// <summary>The seeded global generator, for everything that bears on the game. Main thread only.</summary>
public static class Chance
{
    private static Random source = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 OnUnitSphere => source.OnUnitSphere();
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);
    public static Vector2 InsideUnitCircle => source.InsideUnitCircle();
    public static Quaternion Rotation => Quaternion.Look(OnUnitSphere, OnUnitSphere);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Both ends included, in either order.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// From <paramref name="min"/> towards <paramref name="max"/>, which is excluded; equal bounds give that number.
    /// </summary>
    public static int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
