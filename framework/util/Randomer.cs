namespace Mervix;

/// <summary>One step of a linear congruential generator. It keeps no state: the caller supplies every seed.</summary>
public static class Randomer
{
    private const int Multiplier = 214013;
    private const int Increment = 2531011;

    /// <summary>From 0 to 32767.</summary>
    public static int Random(int seed) => unchecked(seed * Multiplier + Increment) >> 16 & short.MaxValue;

    /// <summary>Below the size of the range; a range of 0 sets no limit.</summary>
    public static int Random(int seed, int range) => range == 0 ? Random(seed) : Random(seed) % range;
}
