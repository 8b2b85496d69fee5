/*
 * Wires up an enemy and turns the events of its health and attack components into animation,
 * sound, statistics and hub events. Setup subscribes to them, passes on the base values and enters
 * the enemy in GameInfo.enemies; OnDie takes it out again. A reported hit reaches OnDamaged first.
 * If it kills, OnDie runs next and then OnNormalDie or OnHeadShotDie, because HealthController
 * forwards to onDie before later listeners hear the kind of death.
 */
using Mervix;
using Qel;

namespace Ravok;

/// <summary>Ties an enemy's parts together, and tells the hub of its hits and its death.</summary>
public abstract class EnemyControllerBase : Base
{
    public bool slowdownOnDamaged = true;
    public float damagedSlowdownFactor = 0.2f;
    public float damagedSlowdownDuration = 0.5f;

    /// <summary>Whether a turret may aim at it.</summary>
    public bool canBeTarget = true;

    public NavigationAgent navMeshAgent = null!;
    public HealthController healthController = null!;
    public EnemyAttackController attackController = null!;
    public EnemyAnimationController animationController = null!;
    public EnemyStatsController statsController = null!;
    public EnemySfxController sfxController = null!;
    public EnemyHead head = null!;
    public EnemyHeadShotToast headShotToast = null!;
    public OffscreenIndicatorTarget offscreenIndicator = null!;
    public SceneEvent onDie = new();
    public SceneEvent onDamaged = new();
    public SceneEvent onAttack = new();

    protected Transform? target;

    public NavigationAgent NavMeshAgent => navMeshAgent;
    public HealthController HealthController => healthController;
    public EnemyAttackController AttackController => attackController;
    public EnemyAnimationController AnimationController => animationController;
    public EnemyStatsController StatsController => statsController;
    public EnemySfxController SfxController => sfxController;
    public EnemyHead Head => head;
    public bool CanBeTarget => canBeTarget;

    protected override void OnValidate() => AutoFillReferences();

    /// <summary>
    /// Replaces whatever was assigned by hand; the indicator, the sounds and the head are also
    /// found on inactive children.
    /// </summary>
    public void AutoFillReferences()
    {
        navMeshAgent = Require<NavigationAgent>();
        healthController = Require<HealthController>();
        attackController = Require<EnemyAttackController>();
        animationController = Require<EnemyAnimationController>();
        statsController = Require<EnemyStatsController>();
        headShotToast = Require<EnemyHeadShotToast>();
        offscreenIndicator = GetInChildren<OffscreenIndicatorTarget>(includeInactive: true)!;
        sfxController = GetInChildren<EnemySfxController>(includeInactive: true)!;
        head = GetInChildren<EnemyHead>(includeInactive: true)!;
    }

    public virtual EnemyControllerBase Setup()
    {
        healthController.onDie.AddListener(OnDie);
        healthController.onNormalDie.AddListener(OnNormalDie);
        healthController.onHeadShotDie.AddListener(OnHeadShotDie);
        healthController.onDamaged.AddListener(OnDamaged);
        attackController.onAttack.AddListener(OnAttack);
        // The stats come first: the animation setup reads the attack rate that they store in the
        // attack component.
        statsController.Setup(this);
        animationController.Setup(navMeshAgent, attackController);
        GameInfo.enemies.Add(this);
        return this;
    }

    public void SetTarget(Transform? target)
    {
        this.target = target;
        // A null target also clears the attack target, which counts as out of range and stops the
        // blows.
        attackController.SetTarget(target?.Get<HealthController>());
    }

    protected virtual void OnDie()
    {
        navMeshAgent.Enabled = false;
        offscreenIndicator.RemoveIndicator();
        // Silences the groan before the death sound starts; run after OnNormalDie, this would cut
        // that sound off.
        sfxController.StopAll();
        attackController.Enabled = false;
        // The count and the list are updated before the events, so listeners see this enemy as
        // gone.
        GameInfo.stats.killCount++;
        GameInfo.enemies.Remove(this);
        GameInfo.onZombieDie.Invoke();
        onDie.Invoke();
    }

    protected virtual void OnNormalDie()
    {
        animationController.NormalDie();
        sfxController.PlayNormalDie();
    }

    protected virtual void OnHeadShotDie()
    {
        animationController.HeadShotDie();
        headShotToast.Show();
        sfxController.PlayHeadShotDie();
        // Raised after onZombieDie has fired, so listeners of that event see the count without
        // this kill.
        GameInfo.stats.headShotCount++;
    }

    protected virtual void OnAttack()
    {
        animationController.Attack();
        onAttack.Invoke();
    }

    protected virtual void OnDamaged(float damage)
    {
        animationController.Damage();
        if (slowdownOnDamaged)
        {
            navMeshAgent.Speed *= damagedSlowdownFactor;
            // The pace is read from the stats when the delay ends. With a speed of 1 and a factor
            // of 0.2, a single hit slows the enemy to 0.2 for half a second, then it is 1 again.
            DelayCall(damagedSlowdownDuration, () => navMeshAgent.Speed = statsController.speed);
        }
        GameInfo.onZombieDamaged.Invoke();
        onDamaged.Invoke();
    }
}
