namespace Ravok;

/// <summary>A stop of the rail, and how the player gets there.</summary>
public sealed class MovementPoint : Behaviour
{
    public float speed = 10;
    public float delay = 2;
    public Transform? movementLookAtPoint;
    public bool matchTargetRotation;
    public bool autoMoveToNextOnReach;
    public bool lockCamera = true;
    public int playerMoveAnimationIndexOnStart = 1;
    public int playerMoveAnimationIndexOnEnd = -1;
    public SceneEvent onStartMove = new();
    public SceneEvent onEndMove = new();

    public float Speed => speed;
    public float Delay => delay;
    public Transform? MovementLookAtPoint => movementLookAtPoint;
    public bool MatchTargetRotation => matchTargetRotation;
    public bool AutoMoveToNextOnReach => autoMoveToNextOnReach;
    public bool LockCamera => lockCamera;
    public int PlayerMoveAnimationIndexOnStart => playerMoveAnimationIndexOnStart;
    public int PlayerMoveAnimationIndexOnEnd => playerMoveAnimationIndexOnEnd;
    public SceneEvent OnStartMove => onStartMove;
    public SceneEvent OnEndMove => onEndMove;
}
