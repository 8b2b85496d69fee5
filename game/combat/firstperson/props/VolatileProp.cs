namespace Brannock.Kestavo.Legacy;

/// <summary>A prop that burns down a fuse once it is set off, and then leaves an explosion and a wreck in its place.</summary>
public abstract class VolatileProp : Behaviour
{
    /// <summary>Scaled seconds from being set off to the explosion. It may be shortened while it burns.</summary>
    public float explosionTimer;

    public SceneObject explosionPrefab = null!;
    public SceneObject? wreckPrefab;
    public SceneEvent onIgnite = new();
    public SceneEvent onExplode = new();

    private float? burntFor;

    protected abstract bool IsSetOff { get; }

    protected override void OnFrame()
    {
        if (!IsSetOff)
            return;
        if (burntFor == null)
            onIgnite.Invoke();
        burntFor = (burntFor ?? 0) + Clock.Delta;
        if (burntFor >= explosionTimer)
            Explode();
    }

    private void Explode()
    {
        explosionPrefab.Copy(Transform.Position, Quaternion.Look(Vector3.Up), Playground.Instance.Transform);
        wreckPrefab?.Copy(Transform.Position, Transform.Rotation, Playground.Instance.Transform);
        onExplode.Invoke();
        SceneObject.Destroy();
    }
}
