namespace Brannock.Kestavo.Legacy;

/// <summary>Spouts flame when it is hit, and blows up a little later.</summary>
public sealed class GasTankScript : VolatileProp
{
    public bool isHit;

    protected override bool IsSetOff => isHit;
}
