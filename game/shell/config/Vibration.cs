namespace Model;

/// <summary>Vibration lengths in milliseconds.</summary>
public sealed class Vibration
{
    public int win = 70;
    public int lose = 70;
}
