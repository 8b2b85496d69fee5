namespace Brannock.Kestavo.Legacy;

/// <summary>Blows up when a bullet or a grenade sets its flag.</summary>
public sealed class ExplosiveBarrelScript : VolatileProp
{
    public bool explode;

    protected override bool IsSetOff => explode;
}
