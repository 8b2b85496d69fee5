using Brannock.Kestavo.Legacy;
using Qel.Info;
using Ravok;

namespace Qel;

/// <summary>What the screens and the fight share about the level being played.</summary>
public static class GameInfo
{
    /// <summary>The player wants out. The answer is true to leave the level and false to play on.</summary>
    public static Action<Action<bool>>? onLeave;

    /// <summary>The player died. The answer is true when the level is lost and false for a revive.</summary>
    public static Action<Action<bool>>? onLosing;

    public static Action<Action>? onLosed;
    public static Action<Action>? onWin;

    public static Stats stats = new();
    public static Level level = new();
    public static Player player = new();
    public static Reward earnedReward = new();
    public static bool gameplayInteractAllowed;

    // These register themselves when the first scene loads, and outlast every level.
    public static PoolingSystemBase<Projectile> projectilePool = null!;
    public static LevelManager levelManager = null!;
    public static MenuCamera menuCamera = null!;
    public static MainCamera mainCamera = null!;
    public static CinematicController cinematicController = null!;

    public static readonly SceneEvent onZombieDie = new();
    public static readonly SceneEvent onZombieDamaged = new();
    public static readonly SceneEvent onPlayerReload = new();
    public static readonly SceneEvent onPlayerAim = new();
    public static readonly SceneEvent onPlayerShoot = new();
    public static readonly SceneEvent onPlayerDrag = new();
    public static readonly SceneEvent onShowAimTutorial = new();

    /// <summary>The living enemies, oldest first.</summary>
    public static readonly List<EnemyControllerBase> enemies = [];

    /// <summary>Renews all that belongs to one level.</summary>
    public static void Reset()
    {
        stats = new Stats();
        level = new Level();
        player = new Player();
        earnedReward = new Reward();
        enemies.Clear();
        onLeave = onLosing = null;
        onLosed = onWin = null;
        onZombieDie.RemoveAllListeners();
        onZombieDamaged.RemoveAllListeners();
    }

    [StartUp(StartUpPhase.Reset)]
    private static void ResetRun()
    {
        Reset();
        gameplayInteractAllowed = false;
        projectilePool = null!;
        levelManager = null!;
        menuCamera = null!;
        mainCamera = null!;
        cinematicController = null!;
        foreach (var playerEvent in new[] { onPlayerReload, onPlayerAim, onPlayerShoot, onPlayerDrag, onShowAimTutorial })
            playerEvent.RemoveAllListeners();
    }
}
