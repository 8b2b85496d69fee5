namespace Brannock.Kestavo;

public abstract class WeaponAttachmentManagerBehaviour : Behaviour
{
    public abstract ScopeBehaviour? GetEquippedScope();

    /// <summary>The iron sights, whether or not a scope has taken their place.</summary>
    public abstract ScopeBehaviour? GetEquippedScopeDefault();
    public abstract MagazineBehaviour? GetEquippedMagazine();
    public abstract MuzzleBehaviour? GetEquippedMuzzle();
    public abstract LaserBehaviour? GetEquippedLaser();
    public abstract GripBehaviour? GetEquippedGrip();
}
