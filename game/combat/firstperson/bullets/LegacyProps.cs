namespace Brannock.Kestavo.Legacy;

internal static class LegacyProps
{
    /// <summary>Raises the flag of a target, a barrel or a gas tank. False for anything else.</summary>
    public static bool Trigger(SceneObject struck)
    {
        switch (struck.Tag)
        {
            case SurfaceTags.Target:
                struck.Get<TargetScript>()?.isHit = true;
                return true;
            case SurfaceTags.ExplosiveBarrel:
                struck.Get<ExplosiveBarrelScript>()?.explode = true;
                return true;
            case SurfaceTags.GasTank:
                struck.Get<GasTankScript>()?.isHit = true;
                return true;
            default:
                return false;
        }
    }
}
