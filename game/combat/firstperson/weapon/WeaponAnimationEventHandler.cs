namespace Brannock.Kestavo;

/// <summary>Receives the events of a weapon's own animations.</summary>
public sealed class WeaponAnimationEventHandler : Behaviour
{
    private WeaponBehaviour? weapon;

    protected override void OnCreate() => weapon = Get<WeaponBehaviour>();

    public void OnEjectCasing() => weapon.OrNull()?.EjectCasing();
}
