namespace Mervix.Audio;

/// <summary>
/// Routines that move a source's volume at the end of each frame, by the whole scale in so many scaled seconds.
/// </summary>
internal static class Fades
{
    /// <param name="current">Asked at every step, since the music may have moved to another source.</param>
    public static IEnumerator<Wait> In(Func<SoundSource?> current, float target, float seconds)
    {
        target = Maths.Clamp01(target);
        yield return Wait.EndOfFrame;
        while (current() is { } source && source.Exists() && source.Volume < target)
        {
            Step(source, target, seconds);
            yield return Wait.EndOfFrame;
        }
    }

    public static IEnumerator<Wait> Out(SoundSource source, float seconds, bool destroy)
    {
        do
        {
            yield return Wait.EndOfFrame;
            Step(source, 0, seconds);
        }
        while (source.Exists() && source.Volume > 0);

        if (destroy && source.Exists())
            source.DestroyComponentNow();
    }

    private static void Step(SoundSource source, float target, float seconds) =>
        source.Volume = seconds > 0 ? Maths.MoveTowards(source.Volume, target, Clock.Delta / seconds) : target;
}
