using Mervix.Audio;

namespace Ravok;

/// <summary>Something to drag onto one drop zone. Let go anywhere else, it glides back to where it started.</summary>
public abstract partial class Input_Draggable2DBase : InputBase2D
{
    public InputDropZone2D? dropTarget;
    public bool disableOnDrop = true;
    public bool showSpriteEffectOnDrop;

    /// <summary>How near to one of the zone's colliders a drop must be, in world units.</summary>
    public float dropZoneDitectionRadius = 0.7f;

    public Vector3 offSetOnDragging;

    /// <summary>Holds it at a fixed offset, clear of the finger, and not by the point where it was grabbed.</summary>
    public bool useFixedPositionOnDragging = true;

    public Vector3 fixedPointOnDragging = new(0, 2, 1);
    public bool snapToDropTarget = true;
    public bool dragOnX = true;
    public bool dragOnY = true;
    public bool resetRotationToStartOnDrop;
    public bool useFixedRotationOnDragging = true;
    public Vector3 rotationOnDragging;
    public bool resetScaleToStartOnDrop = true;
    public bool useScaleFactorOnDragging = true;
    public Vector3 scaleFactorOnDragging = new(1.5f);
    public SceneEvent onDroppedOnTarget = new();
    public SceneEvent onDragStart = new();
    public SceneEvent onDragEnd = new();
    public AudioPlayerProfile? droppedAudio;
    public AudioPlayerProfile? dragStartAudio;
    public AudioPlayerProfile? dragEndAudio;

    private Camera? mainCamera;
    private bool isDropped;
    private bool isDragging;
    private Vector3 initialDraggingOffset;

    public SceneEvent OnDroppedOnTarget => onDroppedOnTarget;
    public SceneEvent OnDragStart => onDragStart;
    public SceneEvent OnDragEnd => onDragEnd;
    public override bool CanShowSpriteEffect => showSpriteEffectOnDrop;

    protected Camera MainCamera =>
        mainCamera = mainCamera.OrNull() ?? Camera.Main ?? throw new InvalidOperationException($"{this} needs a main camera.");

    public virtual void StartDragging()
    {
        if (!IsEnable)
            return;
        StopReturning();
        initialDraggingOffset = Transform.Position - GetWorldPosition();
        isDragging = true;
        onDragStart.Invoke();
        AudioPlayer.Play(dragStartAudio);
        TakeDraggingRotation();
        if (useScaleFactorOnDragging)
            Transform.LocalScale = startScale * scaleFactorOnDragging;
    }

    public virtual void Dragging()
    {
        if (!IsEnable || !isDragging)
            return;
        var (held, current) = (GetCurrentPosition(), Transform.Position);
        Transform.Position = new Vector3(dragOnX ? held.X : current.X, dragOnY ? held.Y : current.Y, held.Z);
    }

    public virtual void EndDragging()
    {
        if (!IsEnable)
            return;
        isDragging = false;
        onDragEnd.Invoke();
        AudioPlayer.Play(dragEndAudio);
        if (IsOverTarget())
        {
            AudioPlayer.Play(droppedAudio);
            Snap();
        }
        if (!isDropped)
            ReturnToStart();
    }

    /// <summary>Where the object is held.</summary>
    public virtual Vector3 GetCurrentPosition() =>
        GetWorldPosition() + offSetOnDragging + (useFixedPositionOnDragging ? fixedPointOnDragging : initialDraggingOffset);

    /// <summary>
    /// The pointer in the world. In perspective all of the screen is one point at depth 0, so the start's depth is used.
    /// </summary>
    public virtual Vector3 GetWorldPosition()
    {
        var home = Transform.Parent?.ToWorldPoint(startPosition) ?? startPosition;
        var depth = MainCamera.OrthographicSize == null ? MainCamera.WorldToScreen(home).Z : 0;
        return MainCamera.ScreenToWorld(Input.PointerPosition.WithZ(depth));
    }

    public virtual void EF_SnapOnDropZone() => Snap();

    public void Snap()
    {
        var zone = dropTarget ?? throw new InvalidOperationException($"{this} has no drop target.");
        StopReturning();
        TakeDraggingRotation();
        zone.OnDraggableDropped(this);
        isDropped = true;
        if (snapToDropTarget)
            SettleAt(FromScene(zone.DropSnapPoint.Position));
        HandleSpriteEffect();
        SetEnable(!disableOnDrop);
        onDroppedOnTarget.Invoke();
    }

    /// <summary>The point of the zone's plane that a held position covers.</summary>
    protected virtual Vector2 ToScene(Vector3 held, InputDropZone2D zone) => held.XY;

    /// <summary>The position at which this object covers a point of the scene.</summary>
    protected virtual Vector3 FromScene(Vector3 point) => point;

    private bool IsOverTarget() =>
        dropTarget.Exists() && FlatPhysics.FindInCircle(ToScene(GetCurrentPosition(), dropTarget), dropZoneDitectionRadius)
            .Exists(collider => collider.GetInParents<InputDropZone2D>() == dropTarget);

    private void TakeDraggingRotation()
    {
        if (useFixedRotationOnDragging)
            Transform.LocalEuler = rotationOnDragging;
    }

    private void SettleAt(Vector3 position)
    {
        Transform.Position = position;
        if (resetRotationToStartOnDrop)
            Transform.Rotation = startRotation;
        if (resetScaleToStartOnDrop)
            Transform.LocalScale = startScale;
    }
}
