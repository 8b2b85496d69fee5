namespace Brannock.Kestavo;

/// <summary>Takes the arms' animation events on a display model, which has no character to act on them.</summary>
public sealed class AnimationReceiver : Behaviour
{
    private CharacterDemonstration? characterDemonstration;

    protected override void OnCreate() => characterDemonstration = Get<CharacterDemonstration>();

    /// <summary>0 drops the magazine; any other value puts it back.</summary>
    public void OnDropMagazine(int drop) => characterDemonstration.OrNull()?.DropMagazine(drop == 0);

    public void OnEjectCasing() { }
    public void OnAmmunitionFill(int amount) { }
    public void OnSetActiveKnife(int active) { }
    public void OnGrenade() { }
    public void OnSetActiveMagazine(int active) { }
    public void OnAnimationEndedBolt() { }
    public void OnAnimationEndedReload() { }
    public void OnAnimationEndedGrenadeThrow() { }
    public void OnAnimationEndedMelee() { }
    public void OnAnimationEndedInspect() { }
    public void OnAnimationEndedHolster() { }
    public void OnSlideBack(int back) { }
}
