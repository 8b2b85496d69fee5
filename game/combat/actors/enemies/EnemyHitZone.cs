namespace Ravok;

/// <summary>A collider of an enemy that multiplies the damage of bullets.</summary>
public abstract class EnemyHitZone : Behaviour
{
    public float damageMultiplier = 5;

    /// <summary>Fires at every hit on the enemy, wherever it landed.</summary>
    public SceneEvent onDamage = new();

    public float DamageMultiplier => damageMultiplier;

    protected HealthController? Health { get; private set; }

    protected override void OnCreate()
    {
        Health = GetInParents<HealthController>();
        Health?.onDamaged.AddListener(OnDamaged);
    }

    public void SetDamageMultiplier(float value) => damageMultiplier = value;

    protected virtual void OnDamaged(float damage) => onDamage.Invoke();
}
