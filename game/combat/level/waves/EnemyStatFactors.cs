namespace Ravok;

/// <summary>Scales the enemies of a wave system, a wave or a spawner. The three layers multiply.</summary>
public sealed class EnemyStatFactors
{
    public float speed = 1;
    public float attackDamage = 1;

    /// <summary>Carried along, but never combined or applied.</summary>
    public float attackSpeed = 1;

    public float hp = 1;

    public EnemyStatFactors CombinedWith(EnemyStatFactors parent) => new()
    {
        speed = speed * parent.speed,
        attackDamage = attackDamage * parent.attackDamage,
        hp = hp * parent.hp,
    };
}
