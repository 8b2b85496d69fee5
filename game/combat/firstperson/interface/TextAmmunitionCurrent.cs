/*
 * Gives the base counter the equipped weapon's ammunition, or 0 of 0 without a weapon.
 */
namespace Brannock.Kestavo.Interface;

public sealed class TextAmmunitionCurrent : ElementCounter
{
    protected override (int Current, int Total) Count =>
        equippedWeaponBehaviour is { } weapon ? (weapon.GetAmmunitionCurrent(), weapon.GetAmmunitionTotal()) : default;

    protected override bool ShowsZero => true;
}
