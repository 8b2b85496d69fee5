namespace Ravok.Content.Synthesis;

/// <summary>
/// Turns recipes into clips. A recipe fills an empty signal, which is then brought to the peak that its place in the mix
/// asks.
/// </summary>
internal static class SoundBank
{
    private static readonly List<SoundClip> Made = [];

    // Each track holds tens of megabytes of buffers while it is made, so they are made one at a time. Effects need
    // little, and are made beside them.
    private static readonly Lock OneTrack = new();

    /// <summary>Every clip defined so far, in order.</summary>
    public static IReadOnlyList<SoundClip> Clips => Made;

    public static SoundClip Effect(string name, float seconds, float peak, Action<Synth, Signal> recipe) =>
        Mono(name, seconds, peak, isLoop: false, recipe);

    public static SoundClip Loop(string name, float seconds, float peak, Action<Synth, Signal> recipe) =>
        Mono(name, seconds, peak, isLoop: true, recipe);

    /// <summary>Several takes of one recipe, which differ by its chance.</summary>
    public static IReadOnlyList<SoundClip> Takes(
        int count, string name, float seconds, float peak, Action<Synth, Signal> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Effect($"{name} {take}", seconds, peak, recipe))];

    public static SoundClip Stereo(string name, float seconds, float peak, bool isLoop, Action<Synth, StereoSignal> recipe) =>
        Keep(new SoundClip(name, seconds, take => RenderStereo(name, seconds, peak, isLoop, recipe, take), channels: 2));

    public static void RenderStereo(
        string name, float seconds, float peak, bool isLoop, Action<Synth, StereoSignal> recipe, Action<ReadOnlySpan<float>> take)
    {
        lock (OneTrack)
        {
            SampleBuffers.Making(() =>
            {
                var (signal, synth) = (new StereoSignal(seconds, isLoop), new Synth(name));
                recipe(synth, signal);
                synth.Forget();
                signal.Interleave(peak, take);
            });
        }
    }

    private static SoundClip Mono(string name, float seconds, float peak, bool isLoop, Action<Synth, Signal> recipe) =>
        Keep(new SoundClip(name, seconds, take => SampleBuffers.Making(() =>
        {
            var (signal, synth) = (new Signal(seconds, isLoop), new Synth(name));
            recipe(synth, signal);
            synth.Forget();
            signal.Tidy();
            take(signal.Scale(peak / signal.Peak).Samples);
            signal.Release();
        })));

    private static SoundClip Keep(SoundClip clip)
    {
        Made.Add(clip);
        return clip;
    }
}
