/*
 * Lets callers read and replace a magazine's ammunition total without knowing its class.
 */
namespace Brannock.Kestavo;

public abstract class MagazineBehaviour : Behaviour
{
    public abstract int GetAmmunitionTotal();
    public abstract Sprite? GetSprite();
    public abstract void SetAmmunitionTotal(int newAmmunitionTotal);
}
