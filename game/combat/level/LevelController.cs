/*
 * Builds a playable level out of the parts below it and passes its outcome to the game screen.
 * Setup finds the wave and movement systems, checks that nothing is missing, then creates the
 * player, places it at the start point and spawns the objects that a play uses up. StartLevel does
 * nothing unless the last Setup answered true. The player's death leads to EndLevel(false), while
 * a win has to be reported by a caller. Stop halts the waves, and Clear removes the spawned
 * copies.
 */
using Qel;

namespace Ravok;

/// <summary>The root of a level: the campaign sets it up, starts it, hears of its end and leaves it.</summary>
public sealed class LevelController : Behaviour
{
    public Camera? levelCamera;
    public VideoClip? inroClip;
    public LevelStatsController statsController = null!;
    public SceneEvent onStart = new();
    public SceneEvent onQuite = new();
    public SceneEvent onEnd = new();

    private readonly List<LevelDynamicObjectReSpawn> respawnObjects = [];
    private WaveSystem? waveSystem;
    private MovementSystem? movementSystem;
    private bool isReady;

    public Camera? LevelCamera => levelCamera;
    public VideoClip? IntroClip => inroClip;
    public LevelStatsController StatsController => statsController;
    public SceneEvent OnStart => onStart;
    public SceneEvent OnEnd => onEnd;

    protected override void OnValidate() => AutoFillReferences();

    public void AutoFillReferences() => statsController = GetInChildren<LevelStatsController>(includeInactive: true)!;

    /// <summary>Prepares the level for play. One that lacks a part logs which, stays off and answers false.</summary>
    public bool Setup()
    {
        SceneObject.SetActive(true);
        waveSystem = GetInChildren<WaveSystem>(includeInactive: true);
        movementSystem = GetInChildren<MovementSystem>(includeInactive: true);
        // Checked before the player is made, because the steps below use these parts without null
        // checks.
        var missing = FindMissingPart();
        isReady = missing == null;
        if (!isReady)
        {
            Log.Error($"The level \"{Name}\" cannot start without {missing}.");
            SceneObject.SetActive(false);
            return false;
        }

        statsController.controller = this;
        SetupAwakeSetActives();
        SetupMainCamera();
        var player = CreatePlayer();
        waveSystem!.Setup();
        movementSystem!.Setup();
        var start = movementSystem.StartPoint.Transform;
        player.Transform.SetPose(start.Position, start.LocalRotation);
        OffscreenIndicatorManager.Instance.Setup();
        SetupRespawnObjects();
        return true;
    }

    /// <summary>
    /// Keeps a camera already assigned, and falls back on the main one only if that is absent or
    /// destroyed.
    /// </summary>
    public void SetupMainCamera() => levelCamera = levelCamera.OrNull() ?? Camera.Main;

    public void SetupAwakeSetActives() =>
        GetAllInChildren<IsActiveOnLevelStart>(includeInactive: true).ForEach(toggle => toggle.OnLevelStart());

    public void SetupRespawnObjects()
    {
        // Only the list is emptied here. Copies from an earlier play stay in the scene unless
        // Clear ran first, because Spawn overwrites the one reference to each.
        respawnObjects.Clear();
        SceneObject.CollectInChildren(respawnObjects, includeInactive: true);
        respawnObjects.ForEach(respawn => respawn.Spawn());
    }

    public void StartLevel()
    {
        if (!isReady)
            return;
        waveSystem!.StartWaves();
        onStart.Invoke();
    }

    public void EndLevel(bool winner)
    {
        // Listeners hear of the end before the game screen does, for a win and a loss alike.
        onEnd.Invoke();
        if (winner)
            Current.GameScreen?.GameFinished(true);
        else
            Current.GameScreen?.PlayerLosing();
    }

    public void EF_EndLevel(bool winner) => EndLevel(winner);

    public void Quite()
    {
        onQuite.Invoke();
        Stop();
    }

    /// <summary>
    /// Does nothing before the first Setup or after ForgetContents, when there is no wave system.
    /// </summary>
    public void Stop() => waveSystem?.Stop();

    public void Clear() => respawnObjects.ForEach(respawn => respawn.Clear());

    /// <summary>For a level whose objects are built anew for each play: one reference would keep them all in memory.</summary>
    public void ForgetContents()
    {
        (onStart, onEnd, onQuite) = (new(), new(), new());
        (waveSystem, movementSystem, isReady) = (null, null, false);
        respawnObjects.Clear();
    }

    public void DisableAllInputs()
    {
        GetAllInChildren<InputBase2D>(includeInactive: true).ForEach(input => input.SetEnable(false));
        Current.Player?.playerInput.Enabled = false;
    }

    /// <summary>
    /// Names the first part found missing, or gives null when the level is complete. With several
    /// missing, the log therefore shows one at a time.
    /// </summary>
    private string? FindMissingPart()
    {
        if (!statsController.Exists())
            return "its statistics";
        if (Factory.Instance.playerPrefab?.healthController == null)
            return "a player rig with health";
        if (waveSystem?.GetInChildren<Wave>(includeInactive: true) == null)
            return "a wave system with a wave";
        return movementSystem is { HasStartPoint: true } ? null : "a rail with a start point";
    }

    private PlayerController CreatePlayer()
    {
        var player = Factory.Instance.playerPrefab.Copy(Vector3.Zero, Quaternion.Identity);
        Playground.BeParent(player.Transform);
        GameInfo.player.controller = player;
        player.Setup();
        // Each setup makes a new player, so this listener is added once per copy.
        player.healthController.onNormalDie.AddListener(() => EndLevel(false));
        return player;
    }
}
