/*
 * Shows the equipped weapon's total ammunition, or 0 without one.
 */
namespace Brannock.Kestavo.Interface;

public sealed class TextAmmunitionTotal : ElementText
{
    protected override void Tick() => Show(equippedWeaponBehaviour?.GetAmmunitionTotal() ?? 0);
}
