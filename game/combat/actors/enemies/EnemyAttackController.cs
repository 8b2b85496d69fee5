namespace Ravok;

/// <summary>Strikes its target at a fixed interval. The wait for a blow only passes while the target is in range.</summary>
public sealed class EnemyAttackController : Behaviour
{
    private const float SlowestRate = 0.001f;
    private const float SlowestIntervalRate = 0.01f;

    public int attackDamage = 10;
    public float attackRate = 1;
    public float attackRange = 1.5f;
    public SceneEvent onAttack = new();

    private HealthController? targetHealth;
    private float attackInterval;
    private float attackTimer;

    public int AttackDamage => attackDamage;
    public float AttackRate => attackRate;
    public float AttackRange => attackRange;
    public SceneEvent OnAttack => onAttack;

    public bool IsInRange =>
        targetHealth.Exists() && Vector3.Distance(Transform.Position, targetHealth.Transform.Position) <= attackRange;

    /// <summary>How near the next blow is: 0 just after one, 1 when it is due.</summary>
    public float Readiness => Maths.InverseBlend(0, attackInterval, attackTimer);

    protected override void OnCreate() => attackInterval = 1 / MathF.Max(attackRate, SlowestIntervalRate);

    protected override void OnFrame()
    {
        if (!IsInRange)
            return;
        attackTimer += Clock.Delta;
        if (attackTimer < attackInterval || targetHealth!.IsDead)
            return;
        targetHealth.Damage(attackDamage, SceneObject, targetHealth.Transform.Position, DamageKind.Generic);
        attackTimer = 0;
        onAttack.Invoke();
    }

    protected override void OnDrawDebug()
    {
        DebugLines.Sphere(Transform.Position, attackRange, Color.Red);
        if (targetHealth.Exists())
            DebugLines.Line(Transform.Position, targetHealth.Transform.Position, Color.Red);
    }

    public void SetTarget(HealthController? health) => targetHealth = health;
    public void SetAttackDamage(int value) => attackDamage = Math.Max(value, 1);
    public void SetAttackRate(float value) => attackRate = MathF.Max(value, SlowestRate);
    public void MultiplyDamage(float value) => attackDamage = (int)(attackDamage * value);

    /// <summary>Has no effect: waves do not change the pace of attacks.</summary>
    public void MultiplyAttackRate(float value) { }
}
