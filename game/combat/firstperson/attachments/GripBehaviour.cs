/*
 * Lets callers get a grip's picture without knowing its class.
 */
namespace Brannock.Kestavo;

public abstract class GripBehaviour : Behaviour
{
    public abstract Sprite? GetSprite();
}
