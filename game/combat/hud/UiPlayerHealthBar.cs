/*
 * Chases the health controller's normalized value with a displayed value of its own, which OnFrame
 * moves closer each frame and writes to the slider, fill and colour. OnCreate starts the bar full
 * and visible, and Hook, on the first frame, finds the player's controller and subscribes to its
 * events. Those events decide visibility, pulsing and the jumps that skip the smoothing. Display
 * keeps the stored value and the widgets in step.
 */
namespace Ravok;

/// <summary>Follows the player's health smoothly in unscaled time, and pulses while it is low.</summary>
public sealed class UiPlayerHealthBar : Behaviour
{
    private const float FadeRate = 12;

    public Slider? slider;
    public Image? fillImage;
    public Gradient? fillGradient;
    public float smoothLerpSpeed = 10;
    public bool hideWhenFull;
    public bool hideWhenDead = true;
    public CanvasGroup? canvasGroup;
    public bool pulseOnLowHealth = true;
    public float pulseAmplitude = 0.08f;

    /// <summary>Radians a second.</summary>
    public float pulseSpeed = 6;

    public SceneEvent onLowHealth = new();
    public SceneEvent onHeal = new();
    public SceneEvent onHealedAboveLowHealth = new();

    private HealthController? healthController;
    /// <summary>
    /// The share now on screen, from 0 to 1, which trails the real health.
    /// </summary>
    private float _display01 = 1;
    private bool _pulsing;
    private RectTransform? _rt;
    private Vector3 _baseScale = Vector3.One;

    /// <summary>
    /// Tolerates rounding just below full: 999.5 of 1000 counts as full, 990 does not.
    /// </summary>
    public static bool NearlyFull(float v) => v >= 0.999f;

    protected override void OnCreate()
    {
        _rt = Transform as RectTransform;
        // The pulse multiplies this stored scale instead of the current one, so it cannot drift,
        // and StopPulsing can restore it.
        _baseScale = _rt?.LocalScale ?? Vector3.One;
        ApplyValueImmediate(1);
        SetVisible(true, instant: true);
    }

    protected override void OnFirstFrame() => Hook();

    protected override void OnFrame()
    {
        // Without a controller the target is the displayed value itself, so the bar stands still.
        var target = healthController?.Normalized ?? _display01;
        Display(Maths.Blend(_display01, target, Maths.Approach(smoothLerpSpeed, Clock.UnscaledDelta)));
        // With an amplitude of 0.08 the scale swings between 0.92 and 1.08 of the base, and at
        // speed 6 one swing takes about 1.05 seconds.
        if (_pulsing)
            _rt?.LocalScale = _baseScale * (1 + pulseAmplitude * MathF.Sin(Clock.UnscaledTime * pulseSpeed));
    }

    /// <summary>
    /// Adds its listeners at each call, so call it once for a given controller. With no player it
    /// leaves the bar as OnCreate set it.
    /// </summary>
    public void Hook()
    {
        healthController = Current.Player?.healthController;
        if (healthController == null)
            return;
        healthController.onSpawnOrRevive.AddListener(OnSpawnOrRevive);
        healthController.onDamaged.AddListener(OnDamaged);
        healthController.onHealed.AddListener(OnHealed);
        healthController.onNormalDie.AddListener(OnDie);
        healthController.onHeadShotDie.AddListener(OnDie);
        healthController.onLowHeath.AddListener(OnLowHealth);
        healthController.onFullyHealed.AddListener(OnFullyHealed);
        // Jumps to the present health, so the bar does not slide down from full at the start.
        Display(healthController.Normalized);
        SetVisible(!(hideWhenFull && NearlyFull(_display01)), instant: true);
        UpdatePulseState();
    }

    /// <summary>
    /// Changes only the widgets. While the component runs, the next frame draws the stored value
    /// over it, so a lasting change goes through Display.
    /// </summary>
    public void ApplyValueImmediate(float v01)
    {
        var value = Maths.Clamp01(v01);
        slider?.Value = value;
        if (fillImage is { FillMode: not ImageFill.None })
            fillImage.FillAmount = value;
        if (fillGradient != null)
            fillImage?.Color = fillGradient.Evaluate(value);
    }

    /// <summary>A change that is not instant takes a single step of a fade.</summary>
    public void SetVisible(bool visible, bool instant)
    {
        if (canvasGroup == null)
        {
            // With no canvas group there is no alpha to blend, so the whole object is switched and
            // instant has no effect.
            SceneObject.SetActive(visible);
            return;
        }
        var step = instant ? 1 : Maths.Approach(FadeRate, Clock.UnscaledDelta);
        canvasGroup.Alpha = Maths.Blend(canvasGroup.Alpha, visible ? 1 : 0, step);
        // Input follows the request at once, however far the alpha has come.
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = visible;
    }

    public void UpdatePulseState()
    {
        if (pulseOnLowHealth && healthController is { IsLowHealth: true })
            StartPulsing();
        else if (_pulsing)
            StopPulsing();
    }

    public void StartPulsing() => _pulsing = true;

    public void StopPulsing()
    {
        _pulsing = false;
        _rt?.LocalScale = _baseScale;
    }

    public void OnSpawnOrRevive()
    {
        Display(healthController?.Normalized ?? 1);
        SetVisible(true, instant: false);
        UpdatePulseState();
    }

    public void OnDamaged(float amount)
    {
        UpdatePulseState();
        if (hideWhenFull)
            SetVisible(true, instant: false);
    }

    public void OnHealed(float amount)
    {
        UpdatePulseState();
        // Asks the controller, since the displayed value still trails behind after a heal.
        if (hideWhenFull && healthController != null && NearlyFull(healthController.Normalized))
            SetVisible(false, instant: false);
        // Fires for any heal that ends outside low health, even one that began there.
        if (healthController is not { IsLowHealth: true })
            onHealedAboveLowHealth.Invoke();
        onHeal.Invoke();
    }

    public void OnFullyHealed()
    {
        if (hideWhenFull)
            SetVisible(false, instant: false);
        UpdatePulseState();
    }

    public void OnLowHealth()
    {
        UpdatePulseState();
        onLowHealth.Invoke();
    }

    public void OnDie()
    {
        // Skips the smoothing, so the bar is empty at the moment of death.
        Display(0);
        StopPulsing();
        if (hideWhenDead)
            SetVisible(false, instant: false);
    }

    private void Display(float value)
    {
        _display01 = value;
        ApplyValueImmediate(value);
    }
}
