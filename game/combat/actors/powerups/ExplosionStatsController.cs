/*
 * Stores one grenade level's figures and copies its damage and ranges into an ExplosionController
 * through Setup, which validation calls for the one on the same object. SetValues takes over
 * another level's numbers but does not pass them on, so Setup must follow it.
 */
namespace Ravok;

/// <summary>The values of one upgrade level of the grenade.</summary>
public sealed class ExplosionStatsController : Behaviour
{
    public int damageA = 100;
    public int damageB = 50;
    public int rangeA = 1;
    public int rangeB = 5;
    public int cooldownDuration = 30;
    public string displayName = "";
    public ExplosionController? controller;

    public int DamageA => damageA;
    public int DamageB => damageB;
    public int RangeA => rangeA;
    public int RangeB => rangeB;
    public int CooldownDuration => cooldownDuration;
    public string DisplayName => displayName;

    protected override void OnValidate()
    {
        if (Get<ExplosionController>() is { } explosion)
            Setup(explosion);
    }

    public void SetValues(ExplosionStatsController other)
    {
        (damageA, damageB) = (other.damageA, other.damageB);
        (rangeA, rangeB) = (other.rangeA, other.rangeB);
        cooldownDuration = other.cooldownDuration;
    }

    /// <summary>
    /// The explosion reads these fields when it goes off, so the call has to come before that.
    /// </summary>
    public void Setup(ExplosionController explosion)
    {
        controller = explosion;
        (explosion.damageA, explosion.damageB) = (damageA, damageB);
        (explosion.rangeA, explosion.rangeB) = (rangeA, rangeB);
    }
}
