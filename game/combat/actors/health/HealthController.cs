/*
 * Keeps the points and the dead flag, and announces losses, gains, deaths and revivals through
 * events. Damage, SetCurrent and Kill report the loss and then call Die once nothing is left; Heal
 * and SetCurrent report gains. Die sets the flag, fires the event for the kind of death, which
 * forwards to onDie, and last disables or destroys the object if so configured. While the flag is
 * set, Damage, Heal and Kill do nothing, and Revive is the way to clear it.
 */
namespace Ravok;

/// <summary>The health of the player or of an enemy. It is marked dead before any event of its death fires.</summary>
public sealed class HealthController : Behaviour
{
    public float lowHealthPercent = 0.3f;
    public float maxHealth = 100;
    public float startHealth = 100;
    public bool disableGameObjectOnDie;
    public bool destroyOnDie;
    public float destroyDelay;
    public bool invincible;

    /// <summary>The least scaled seconds between two hits that count.</summary>
    public float damageCooldown;

    public SceneEvent onDie = new();
    public SceneEvent onHeadShotDie = new();
    public SceneEvent<float> onDamaged = new();
    public SceneEvent onSpawnOrRevive = new();
    public SceneEvent<float> onHealed = new();
    public SceneEvent onNormalDie = new();
    public SceneEvent onHeadShot = new();
    public SceneEvent onFullyHealed = new();
    public SceneEvent onLowHeath = new();

    private float current;
    private bool dead;
    /// <summary>
    /// Far enough back that the first hit, even at time 0, passes a cooldown shorter than 999
    /// seconds.
    /// </summary>
    private float lastDamageTime = -999;

    public object? LastInstigator { get; set; }
    public Vector3 LastHitPoint { get; set; }

    public SceneEvent OnSpawnOrRevive => onSpawnOrRevive;
    public SceneEvent<float> OnDamaged => onDamaged;
    public SceneEvent<float> OnHealed => onHealed;
    public SceneEvent OnNormalDie => onNormalDie;
    public SceneEvent OnHeadShotDie => onHeadShotDie;
    public SceneEvent OnDie => onDie;
    public SceneEvent OnHeadShot => onHeadShot;
    public SceneEvent OnLowHeath => onLowHeath;
    public SceneEvent OnFullyHealed => onFullyHealed;

    public float Max => maxHealth;
    public float Current => current;
    public float Normalized => maxHealth > 0 ? current / maxHealth : 0;
    public bool IsDead => dead;
    public bool IsInvincible => invincible;
    public bool IsLowHealth => Normalized < lowHealthPercent;

    protected override void OnCreate() => Setup();

    /// <summary>Answers with the whole points that the hit removed.</summary>
    public int Damage(int amount, object? instigator, Vector3 hitPoint, DamageKind kind)
    {
        // A refused hit leaves lastDamageTime alone, so it does not lengthen the cooldown: with
        // 0.5 seconds and a hit at 10, one at 10.3 is refused and one at 10.5 counts.
        if (dead || amount < 1 || invincible || (damageCooldown > 0 && Clock.Time - lastDamageTime < damageCooldown))
            return 0;
        (LastInstigator, LastHitPoint, lastDamageTime) = (instigator, hitPoint, Clock.Time);

        // Not the difference of the two healths: rounding would make a hit of 10 on 75.3 count as 9.
        var dealt = (int)MathF.Min(amount, current);
        current = MathF.Max(current - amount, 0);
        // With 0.4 points left, dealt is 0: no loss is reported, yet the hit still kills below.
        if (dealt >= 1)
            ReportLoss(dealt);

        var isHeadShot = kind == DamageKind.BulletHeadShot;
        // A listener of onDamaged may have killed it already; without the second look at dead, its
        // death would fire twice.
        if (current <= 0 && !dead)
            Die(isHeadShot ? onHeadShotDie : onNormalDie);
        if (isHeadShot && !dead)
            onHeadShot.Invoke();
        return dealt;
    }

    public void Damage_General(int amount) => Damage(amount, null, Vector3.Zero, DamageKind.Generic);

    /// <summary>Answers with the health gained.</summary>
    public float Heal(float amount)
    {
        if (amount <= 0 || dead)
            return 0;
        // At 95 of 100, healing 10 gains 5. At full health the gain is 0, so onHealed stays silent
        // while onFullyHealed fires again.
        var before = current;
        current = MathF.Min(maxHealth, current + amount);
        var gained = current - before;
        ReportGain(gained);
        return gained;
    }

    /// <summary>May kill, but never revives.</summary>
    public void SetCurrent(float value)
    {
        // Neither invincible nor the cooldown is looked at here.
        if (value <= 0 && dead)
            return;
        var before = current;
        current = Maths.Clamp(value, 0, maxHealth);
        if (current < before)
            ReportLoss(before - current);
        else if (current > before)
            ReportGain(current - before);
        if (current <= 0 && !dead)
            Die(onNormalDie);
    }

    public void SetMax(float newMax, bool clampCurrent)
    {
        maxHealth = MathF.Max(newMax, 0);
        if (clampCurrent)
            current = Maths.Clamp(current, 0, maxHealth);
    }

    /// <summary>
    /// Scaling current along with the maximum keeps the fraction: 30 of 100 doubled is 60 of 200.
    /// No event fires.
    /// </summary>
    public void MultiplyHealth(float value)
    {
        maxHealth *= value;
        startHealth *= value;
        current *= value;
    }

    public void SetInvincible(bool value) => invincible = value;

    public void Kill(object? instigator = null)
    {
        if (dead)
            return;
        (LastInstigator, current, dead) = (instigator, 0, true);
        // Listeners get infinity as the amount, not the points that were left.
        ReportLoss(float.PositiveInfinity);
        Die(onNormalDie);
    }

    /// <summary>A negative amount stands for full health. A revive to nothing is one more death.</summary>
    public void Revive(float toAmount)
    {
        if (!dead)
            return;
        // With a maximum of 100, -1 gives 100, 40 gives 40 and 150 gives 100.
        current = MathF.Max(toAmount < 0 ? maxHealth : MathF.Min(toAmount, maxHealth), 0);
        if (current <= 0)
        {
            Die(onNormalDie);
            return;
        }
        dead = false;
        if (disableGameObjectOnDie)
            SceneObject.SetActive(true);
        onSpawnOrRevive.Invoke();
    }

    public void RevivePercent01(float percent01) => Revive(Maths.Clamp01(percent01) * maxHealth);

    private void Setup()
    {
        current = MathF.Max(MathF.Min(startHealth, maxHealth), 0);
        // A holder that starts at zero is dead without any event of death, though it may be
        // disabled or destroyed.
        dead = current <= 0;
        if (dead)
            HandleDieImmediate();
        else
            onSpawnOrRevive.Invoke();

        // These come before anyone else's listeners, so onDie is heard ahead of the kind of death.
        onNormalDie.AddListener(onDie.Invoke);
        onHeadShotDie.AddListener(onDie.Invoke);
    }

    private void ReportLoss(float amount)
    {
        onDamaged.Invoke(amount);
        // Fires at each loss that ends below the threshold, not just when it is crossed.
        if (IsLowHealth)
            onLowHeath.Invoke();
    }

    private void ReportGain(float amount)
    {
        if (amount > 0)
            onHealed.Invoke(amount);
        if (Maths.Approximately(current, maxHealth))
            onFullyHealed.Invoke();
    }

    private void Die(SceneEvent death)
    {
        // Set before the event, so that damage dealt by a listener is refused; the object is
        // disabled or destroyed last, after the listeners have run.
        dead = true;
        death.Invoke();
        HandleDieImmediate();
    }

    private void HandleDieImmediate()
    {
        if (disableGameObjectOnDie)
            SceneObject.SetActive(false);
        if (destroyOnDie)
            DestroyAfter(destroyDelay);
    }

    private void DestroyAfter(float delay) => SceneObject.Destroy(delay);
}
