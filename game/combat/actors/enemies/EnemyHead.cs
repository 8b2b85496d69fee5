namespace Ravok;

/// <summary>A bullet that strikes here is a head shot.</summary>
public sealed class EnemyHead : EnemyHitZone
{
    public bool zeroScaleOnDieWithHeadShot = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Health?.onHeadShotDie.AddListener(OnDieWithHeadShot);
    }

    private void OnDieWithHeadShot()
    {
        if (zeroScaleOnDieWithHeadShot)
            Transform.LocalScale = Vector3.Zero;
    }
}
