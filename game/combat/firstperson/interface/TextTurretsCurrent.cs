/*
 * Reads the character's current and total turrets whenever the base counter asks.
 */
namespace Brannock.Kestavo.Interface;

public sealed class TextTurretsCurrent : ElementCounter
{
    protected override (int Current, int Total) Count =>
        (characterBehaviour.GetTurretsCurrent(), characterBehaviour.GetTurretsTotal());
}
