namespace Ravok.Content.Synthesis;

/// <summary>
/// Turns recipes into clips. A recipe fills an empty signal, which is then brought to the peak that its place in the mix
/// asks.
/// </summary>
internal static class SoundBank
{
    private static readonly List<SoundClip> Made = [];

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
        Keep(new SoundClip(name, seconds, () => RenderStereo(name, seconds, peak, isLoop, recipe), channels: 2));

    public static float[] RenderStereo(string name, float seconds, float peak, bool isLoop, Action<Synth, StereoSignal> recipe)
    {
        var signal = new StereoSignal(seconds, isLoop);
        recipe(new Synth(name), signal);
        return signal.Interleave(peak);
    }

    private static SoundClip Mono(string name, float seconds, float peak, bool isLoop, Action<Synth, Signal> recipe) =>
        Keep(new SoundClip(name, seconds, () =>
        {
            var signal = new Signal(seconds, isLoop);
            recipe(new Synth(name), signal);
            signal.Tidy();
            return signal.Scale(peak / signal.Peak).Samples;
        }));

    private static SoundClip Keep(SoundClip clip)
    {
        Made.Add(clip);
        return clip;
    }
}
