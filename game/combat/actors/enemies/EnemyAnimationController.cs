/*
 * Copies an enemy's pace, hits, attacks and death into animator parameters. Setup must run first,
 * since it finds the animator that the other methods use; until then OnFrame does nothing.
 * EnemyControllerBase calls Damage, Attack, NormalDie and HeadShotDie, which write any new
 * parameters before they fire their trigger.
 */
namespace Ravok;

/// <summary>Drives an enemy's state machine through its named parameters, varying the hits, attacks and deaths.</summary>
public sealed class EnemyAnimationController : Behaviour
{
    public float idleAniamtionSpeedFactor = 1;
    public float moveAniamtionSpeedFactor = 1;

    public float damageAniamtionSpeedFactor = 1;
    public bool randomDamageIndex = true;
    public bool randomDamageIndexPerDamage = true;
    public int damageIndex;
    public int randomDamageCount = 4;

    public float attackAniamtionSpeedFactor = 1;
    public bool randomAttackIndex = true;
    public bool randomAttackIndexPerAttack = true;
    public int attackIndex;
    public int randomAttackCount = 4;

    public float dieAniamtionSpeedFactor = 1;
    public bool randomDieIndex = true;
    public int dieIndex;
    public int randomDieCount = 4;
    public float dieHeadShotAniamtionSpeedFactor = 1;

    private Animator animator = null!;
    private NavigationAgent? navMeshAgent;
    /// <summary>
    /// No draw equals -1, so the first hit or attack is not steered away from an index.
    /// </summary>
    private int lastRandomDamageIndex = -1;
    private int lastRandomAttackIndex = -1;

    protected override void OnFrame()
    {
        // The squared length is written, so a pace of 3 gives 9 times the factor, not 3 times.
        if (navMeshAgent != null)
            animator.SetFloat("Speed_Move", navMeshAgent.Velocity.LengthSquared() * moveAniamtionSpeedFactor);
    }

    public void Setup(NavigationAgent navMeshAgent, EnemyAttackController attackController)
    {
        animator = GetInChildren<Animator>(includeInactive: true)!;
        this.navMeshAgent = navMeshAgent;
        animator.SetFloat("Speed_Idle", idleAniamtionSpeedFactor);
        animator.SetFloat("Speed_Damage", damageAniamtionSpeedFactor);
        // Reads the rate from the attack component, so EnemyStatsController.Setup has to store it
        // there first.
        animator.SetFloat("Speed_Attack", attackAniamtionSpeedFactor * attackController.attackRate);
        animator.SetInt("Index_Damage", randomDamageIndex ? UpTo(randomDamageCount) : damageIndex);
        animator.SetInt("Index_Attack", randomAttackIndex ? UpTo(randomAttackCount) : attackIndex);
    }

    public void Damage()
    {
        if (randomDamageIndexPerDamage)
        {
            lastRandomDamageIndex = randomDamageIndex ? OtherThan(lastRandomDamageIndex, randomDamageCount) : damageIndex;
            // A trigger stays set until a transition uses it, so one left from an earlier hit is
            // cleared before the index changes under it.
            animator.ResetTrigger("Damage");
            animator.SetInt("Index_Damage", lastRandomDamageIndex);
        }
        animator.SetTrigger("Damage");
    }

    public void Attack()
    {
        if (randomAttackIndexPerAttack)
        {
            lastRandomAttackIndex = randomAttackIndex ? OtherThan(lastRandomAttackIndex, randomAttackCount) : attackIndex;
            animator.ResetTrigger("Attack");
            animator.SetInt("Index_Attack", lastRandomAttackIndex);
        }
        animator.SetTrigger("Attack");
    }

    public void NormalDie()
    {
        animator.SetFloat("Speed_Die", dieAniamtionSpeedFactor);
        animator.SetInt("Index_Die", randomDieIndex ? UpTo(randomDieCount) : dieIndex);
        animator.SetTrigger("Die");
    }

    public void HeadShotDie()
    {
        animator.SetFloat("Speed_DieHeadShot", dieHeadShotAniamtionSpeedFactor);
        animator.SetTrigger("DieHeadShot");
    }

    private static int UpTo(int highest) => Chance.Range(0, highest + 1);

    /// <summary>
    /// With a count of 4, a draw of 2 after a last index of 2 moves on to 3; a draw of 3 after 3
    /// moves on to 4, which is out of range and wraps to 0.
    /// </summary>
    private static int OtherThan(int last, int count)
    {
        var index = UpTo(count);
        if (index == last)
            index++;
        return index < count ? index : 0;
    }
}
