/*
 * Reads the character's current and total adrenalines afresh whenever the base counter asks.
 */
namespace Brannock.Kestavo.Interface;

public sealed class TextAdrenalineCurrent : ElementCounter
{
    protected override (int Current, int Total) Count =>
        (characterBehaviour.GetAdrenalinesCurrent(), characterBehaviour.GetAdrenalinesTotal());
}
