namespace Platform;

/// <summary>Plays a clip into a render target, which keeps the last frame. Switching it off stops the clip.</summary>
public sealed class VideoPlayer : PlayingComponent
{
    public VideoClip? clip;
    public RenderTarget target = null!;

    /// <summary>Plays the soundtrack. When it is not set, a source on the player's own object does.</summary>
    public SoundSource? speaker;

    private SceneObject? stage;
    private float length;

    public bool IsPlaying => stage != null;
    public float Time { get; private set; }

    private protected override FrameStage Stage => FrameStage.Timelines;

    /// <summary>Starts the clip from its beginning. Without one, nothing happens.</summary>
    public void Play()
    {
        Stop();
        if (clip == null || !IsInPlay)
            return;
        (stage, length, Time) = (clip.Stage.Copy(), clip.Length, 0);
        foreach (var camera in stage.GetAllInChildren<Camera>(includeInactive: true))
            camera.Target = target;
        speaker ??= Get<SoundSource>();
        speaker?.Clip = clip.Soundtrack;
        speaker?.Play();
    }

    public void Stop()
    {
        if (stage == null)
            return;
        stage.SetActive(false);
        stage.Destroy();
        stage = null;
        speaker?.Stop();
    }

    protected override void OnDisable() => Stop();

    private protected override void Advance()
    {
        if (!IsPlaying)
            return;
        Time += Clock.Delta;
        if (Time >= length)
            Stop();
    }
}
