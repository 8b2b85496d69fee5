namespace Platform;

/// <summary>What a snapshot does to one group: a gain in decibels, a low-pass cut-off in hertz and a speed of play.</summary>
public readonly record struct GroupSetting(float Decibels = 0, float Cutoff = GroupSetting.Open, float Pitch = 1)
{
    /// <summary>The cut-off at which the low-pass is out of the way.</summary>
    public const float Open = 20000;

    public static GroupSetting Neutral => new(Decibels: 0);

    public static GroupSetting Blend(GroupSetting from, GroupSetting to, float t) => t >= 1 ? to : new(
        Maths.Blend(from.Decibels, to.Decibels, t),
        from.Cutoff * MathF.Pow(to.Cutoff / from.Cutoff, Maths.Clamp01(t)),
        Maths.Blend(from.Pitch, to.Pitch, t));
}
