namespace Ravok.Content;

public sealed partial class LevelPlan
{
    private const float CameraGlide = 0.9f;

    private SceneObject? radio;
    private UiMissionController? checklist;

    /// <summary>A timeline that plays when an event comes, for tweens and later signals.</summary>
    public TimelineDirector Script(SceneEvent cue)
    {
        var holder = Root.AddChild("Script");
        var director = holder.Add<TimelineDirector>();
        cue.Bind(holder.Add<PlayableDirectorController>(), static controller => controller.PlayTimeLine());
        return director;
    }

    public SceneEvent After(SceneEvent cue, float seconds) => Script(cue).At(seconds);

    /// <summary>Talk on the radio. It takes no step of its own: the level goes on meanwhile.</summary>
    public void Say(SceneEvent cue, params (Speaker Who, string Text)[] lines) =>
        cue.Bind(Radio.Conversation(radio ??= Radio.Channel(Root), lines), static talk => talk.EF_StartDialogs());

    /// <summary>An entry of the checklist that appears at one event, or at the start, and is ticked off at another.</summary>
    public void Objective(string text, Sprite icon, SceneEvent done, SceneEvent? opens = null,
        params (string Text, int Cost)[] hints)
    {
        var mission = (checklist ??= Missions.Checklist(level, Root)).Mission(text, icon, openAtStart: opens == null, hints);
        opens?.Bind(mission, static entry => entry.EF_Activate());
        done.Bind(mission, static entry => entry.EF_Done());
    }

    /// <summary>A step in cinematic mode: the view glides out to a dolly shot, and back.</summary>
    /// <returns>The moment at which the shot is framed.</returns>
    public SceneEvent Cutscene(float seconds, Shot shot)
    {
        var lens = shot.AddTo(Root, interlude, elapsed, elapsed + seconds).Add<VirtualCamera>(camera =>
            (camera.Priority, camera.BlendSeconds, camera.FieldOfView) = (10, CameraGlide, shot.FieldOfView));
        (lens.Noise.AmplitudeGain, lens.Noise.FrequencyGain) = (0.4f, 0.1f);
        var relay = EnterCinematicMode();
        var framed = interlude.At(elapsed + CameraGlide);

        Pause(seconds + CameraGlide);
        Now.Bind(relay, LeaveCinematicMode);
        return framed;
    }

    /// <summary>A last step in cinematic mode, from which the view does not return to the player.</summary>
    /// <returns>Its timeline, for the shots.</returns>
    public TimelineDirector Finale(float seconds)
    {
        var film = Script(Now);
        EnterCinematicMode();
        Pause(seconds);
        return film;
    }

    public void Shake(SceneEvent cue, float strength = 1.5f, float seconds = 0.4f) => cue.Bind(
        Root.AddChild("Shake")
            .Add<Connector_Player>(relay => (relay.shakeAmplitudeGain, relay.shakeDuration) = (strength, seconds)),
        static relay => relay.Shake());

    /// <summary>A sound from a place. It is what turns a player round in time.</summary>
    public void Sound(SceneEvent cue, SoundClip clip, Vector3 from) =>
        cue.Bind(Root.AddChild("Sound", from).AddSound(clip, range: 90), static source => source.Play());

    /// <summary>Changes the music to the one for the end of a setting.</summary>
    public void BossMusic(SceneEvent cue) =>
        cue.Bind(Root.AddChild("Music").AddMusic(Sounds.Music.Boss, onStart: false), static music => music.Play());

    public void TeachAiming(SceneEvent cue) =>
        cue.Bind(Root.AddChild("Aim hint").Add<AimTutorialHook>(), static hook => hook.Hook());

    /// <summary>An object that is off until an event comes.</summary>
    public SceneObject Appearing(SceneEvent cue, Vector3 point, Vector3 euler = default)
    {
        var hidden = Root.AddChild("Appearing", point, euler);
        hidden.SetActive(false);
        cue.Bind(hidden, static thing => thing.SetActive(true));
        return hidden;
    }

    private Connector_Cinematic EnterCinematicMode()
    {
        var relay = Root.AddChild("Cinematic").Add<Connector_Cinematic>();
        Now.Bind(relay, static mode => mode.ToCinematicMode());
        Now.Bind(relay, static _ => Current.Player?.weaponCamera.Layers = LayerMask.None);
        level.onQuite.Bind(relay, LeaveCinematicMode);
        return relay;
    }

    private static void LeaveCinematicMode(Connector_Cinematic relay)
    {
        Current.Player?.weaponCamera.Layers = LayerMask.Of(GameLayers.ViewModel);
        relay.ToGamePlayMode();
    }
}
