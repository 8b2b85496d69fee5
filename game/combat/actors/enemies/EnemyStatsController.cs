/*
 * Keeps an enemy's speed, attack, health and head shot values and passes them to the components
 * that use them. EnemyControllerBase calls Setup, which stores the controller that the scaling
 * methods need. Those methods change the component first and copy the result back, so these fields
 * follow what the component made of the value.
 */
namespace Ravok;

/// <summary>An enemy's base values, which it hands to its parts and which its spawner scales.</summary>
public class EnemyStatsController : Behaviour
{
    public float speed = 1;

    /// <summary>Paces the attack animation. The time between attacks comes from the attack component's own rate.</summary>
    public float attackRate = 1;

    public int attackDamage = 10;
    public float hp = 20;
    public float headShotDamageMultiplier = 100;

    private EnemyControllerBase controller = null!;

    public float Speed => speed;
    public float AttackRate => attackRate;
    public int AttackDamage => attackDamage;
    public float Hp => hp;
    public float HeadShotDamageMultiplier => headShotDamageMultiplier;

    public void Setup(EnemyControllerBase controller)
    {
        this.controller = controller;
        controller.navMeshAgent.Speed = speed;
        controller.attackController.SetAttackRate(attackRate);
        controller.attackController.SetAttackDamage(attackDamage);
        controller.healthController.SetMax(hp, clampCurrent: true);
        // The maximum has to be set before this, because SetCurrent clamps to it: 200 points under
        // an old maximum of 100 would end as 100.
        controller.healthController.SetCurrent(hp);
        controller.head.SetDamageMultiplier(headShotDamageMultiplier);
    }

    public virtual void MultiplyAttackDamage(float value)
    {
        // The product is cut to a whole number, so 10 times 1.25 gives 12, and further scaling
        // starts from 12.
        controller.attackController.MultiplyDamage(value);
        attackDamage = controller.attackController.attackDamage;
    }

    public virtual void MultiplyAttackSpeed(float attackSpeed)
    {
        controller.attackController.MultiplyAttackRate(attackSpeed);
        attackRate = controller.attackController.attackRate;
    }

    public virtual void MultiplyHealth(float value)
    {
        controller.healthController.MultiplyHealth(value);
        hp = controller.healthController.Max;
    }

    public virtual void MultiplySpeed(float value) => speed = controller.navMeshAgent.Speed *= value;

    public virtual void SetAttackDamage(int value)
    {
        attackDamage = value;
        // Before Setup there is no controller; the value then waits in the field until Setup hands
        // it on.
        controller?.attackController.OrNull()?.SetAttackDamage(value);
    }

    public virtual void SetHealth(int value)
    {
        hp = value;
        controller.healthController.SetCurrent(value);
    }

    public virtual void SetSpeed(int value) => speed = controller.navMeshAgent.Speed = value;
}
