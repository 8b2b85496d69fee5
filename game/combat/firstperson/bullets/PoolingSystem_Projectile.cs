using Brannock.Kestavo.Legacy;
using Qel;

/// <summary>The pool that every weapon takes its bullets from.</summary>
public sealed class PoolingSystem_Projectile : PoolingSystemBase<Projectile>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        GameInfo.projectilePool = this;
    }
}
