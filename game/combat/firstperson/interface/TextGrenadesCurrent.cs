/*
 * Reads the character's current and total grenades whenever the base counter asks.
 */
namespace Brannock.Kestavo.Interface;

public sealed class TextGrenadesCurrent : ElementCounter
{
    protected override (int Current, int Total) Count =>
        (characterBehaviour.GetGrenadesCurrent(), characterBehaviour.GetGrenadesTotal());
}
