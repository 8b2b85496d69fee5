/*
 * Keeps a magazine's ammunition total in a field; the setter stores the number as given, and the
 * getter returns it.
 */
namespace Brannock.Kestavo;

public sealed class Magazine : MagazineBehaviour
{
    public int ammunitionTotal = 10;
    public Sprite? sprite;

    public override int GetAmmunitionTotal() => ammunitionTotal;

    public override Sprite? GetSprite() => sprite;

    public override void SetAmmunitionTotal(int newAmmunitionTotal) => ammunitionTotal = newAmmunitionTotal;
}
