/*
 * Supplies a grip's picture, if any, from a field.
 */
namespace Brannock.Kestavo;

public sealed class Grip : GripBehaviour
{
    public Sprite? sprite;

    public override Sprite? GetSprite() => sprite;
}
