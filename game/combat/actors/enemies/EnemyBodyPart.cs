namespace Ravok;

/// <summary>A trunk, a limb, or something worn that the first hit knocks off.</summary>
public sealed class EnemyBodyPart : EnemyHitZone
{
    public bool zeroScaleOnDamaged;

    protected override void OnDamaged(float damage)
    {
        base.OnDamaged(damage);
        if (zeroScaleOnDamaged)
            Transform.LocalScale = Vector3.Zero;
    }
}
