namespace Mervix;

/// <summary>Dates, clock texts and weighted chance.</summary>
public static partial class Utils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    public static DateTime UnixTimeToTime(long date) => DateTime.UnixEpoch.AddSeconds(date);
    public static DateTime UnixTimeToTime(string date) => UnixTimeToTime(long.Parse(date));
    public static DateTime UnixTimeToLocalTime(long date) => UnixTimeToTime(date).ToLocalTime();
    public static DateTime UnixTimeToLocalTime(string date) => UnixTimeToTime(date).ToLocalTime();

    /// <summary>Minutes and seconds with up to three decimals, and from one hour on the hours before them.</summary>
    public static string TimeToString(double time, int decimals)
    {
        decimals = decimals.Between(1, 3) ? decimals : 0;

        // Rounded before it is split, so that 59.6 seconds carry into the minutes.
        time = Math.Round(time, decimals, MidpointRounding.AwayFromZero);
        var whole = (int)time;
        var seconds = (time % SecondsPerMinute).ToString("00." + new string('0', decimals));
        var text = $"{whole % SecondsPerHour / SecondsPerMinute:00}:{seconds}";
        return whole < SecondsPerHour ? text : $"{whole / SecondsPerHour:00}:{text}";
    }

    /// <summary>A number between the bounds, in either order, whose likelihood rises evenly towards the higher.</summary>
    public static float RandomDoubleHigh(float min, float max)
    {
        var (low, high) = (MathF.Min(min, max), MathF.Max(min, max));
        var mean = (Chance.Range(low, 2 * high - low) + Chance.Range(low, 2 * high - low)) / 2;
        return mean > high ? 2 * high - mean : mean;
    }

    /// <inheritdoc cref="RandomDoubleHigh(float, float)"/>
    public static int RandomDoubleHigh(int min, int max)
    {
        var (low, high) = (Math.Min(min, max), Math.Max(min, max));
        var mean = (Chance.Range(low, 2 * high - low) + Chance.Range(low, 2 * high - low)) / 2;
        return mean > high ? 2 * high - mean : mean;
    }

    /// <summary>A key by its probability. What the probabilities leave of 1 is shared evenly.</summary>
    public static T ProbabilityRandom<T>(Dictionary<T, float> dict) where T : notnull
    {
        var (draw, sum) = (Chance.Value, 0f);
        foreach (var (key, probability) in dict)
        {
            sum += probability;
            if (draw < sum)
                return key;
        }
        return dict.Keys.ElementAt(Chance.Range(0, dict.Count));
    }
}
