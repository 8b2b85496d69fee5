namespace Platform;

/// <summary>Moves every voice along once a frame, and tells the stream about them if there is one.</summary>
public static class SoundSystem
{
    private static readonly List<Voice> Voices = [];
    private static readonly Stack<Voice> Spare = [];
    private static readonly List<SoundClip> Announced = [];

    /// <summary>A clip began to play. For those who watch a run without ears; emptied at each start.</summary>
    public static event Action<SoundSource, SoundClip>? Started;

    /// <summary>Where the sound goes. Without a stream nothing is mixed and no clip makes its samples.</summary>
    public static SoundStream? Stream { get; set; }

    private static bool IsHeld => SoundListener.Paused || Application.IsPaused;

    /// <summary>Has a stream make these clips' samples in the background, in this order, before they are played.</summary>
    public static void Announce(IEnumerable<SoundClip> clips) => Announced.AddRange(clips);

    internal static Voice Begin(SoundSource source, SoundClip clip, float volume, float? fixedPitch)
    {
        var voice = Spare.TryPop(out var spare) ? spare : new Voice();
        voice.Begin(source, clip, volume, fixedPitch);
        Voices.Add(voice);
        Started?.Invoke(source, clip);
        return voice;
    }

    private static void Update()
    {
        if (Stream != null && Announced.Count > 0)
        {
            Stream.Warm([.. Announced]);
            Announced.Clear();
        }
        Publish();

        var kept = 0;
        for (var i = 0; i < Voices.Count; i++)
        {
            var voice = Voices[i];
            if (voice.IsOver)
            {
                Spare.Push(voice.Emptied());
                continue;
            }
            if (!IsHeld)
                voice.Advance(Clock.UnscaledDelta);
            Voices[kept++] = voice;
        }
        Voices.RemoveRange(kept, Voices.Count - kept);
    }

    private static void Publish() => Stream?.Follow(Voices, IsHeld);

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        FrameLoop.Add(FrameStage.Audio, Update);
        FrameLoop.Add(FrameStage.PauseChanged, Publish);
        FrameLoop.Add(FrameStage.Stopped, Publish);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Voices.Clear();
        Spare.Clear();
        Announced.Clear();
        (Stream, Started) = (null, null);
    }
}
