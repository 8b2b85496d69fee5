/*
 * Redraws from the controller's current values whenever one of its events arrives, without keeping
 * a copy of the health. The listeners live from OnEnable to OnDisable, and each of the widgets is
 * optional.
 */
using System.Globalization;

namespace Ravok;

/// <summary>Shows any health exactly, as a slider, a fill and a text.</summary>
public sealed class UiHealth : Behaviour
{
    public HealthController? health;
    public Slider? slider;
    public Image? fillImage;
    public Text? valueText;
    public string format = "{0}/{1}";

    protected override void OnCreate() => health ??= GetInParents<HealthController>();

    protected override void OnEnable()
    {
        // Health may have changed while nothing was listening, so it draws once before waiting for
        // events.
        UpdateUI();
        health?.onSpawnOrRevive.AddListener(UpdateUI);
        health?.onDamaged.AddListener(OnChanged);
        health?.onHealed.AddListener(OnChanged);
        health?.onNormalDie.AddListener(UpdateUI);
    }

    protected override void OnDisable()
    {
        health?.onSpawnOrRevive.RemoveListener(UpdateUI);
        health?.onDamaged.RemoveListener(OnChanged);
        health?.onHealed.RemoveListener(OnChanged);
        health?.onNormalDie.RemoveListener(UpdateUI);
    }

    public void UpdateUI()
    {
        if (health == null)
            return;
        slider?.max = health.Max;
        slider?.Value = health.Current;
        fillImage?.FillAmount = health.Normalized;
        // Rounded up, so that a sliver of life does not read as zero: 0.3 of 100 shows as 1/100.
        valueText?.Value = string.Format(
            CultureInfo.InvariantCulture, format, Maths.CeilToInt(health.Current), Maths.CeilToInt(health.Max));
    }

    private void OnChanged(float amount) => UpdateUI();
}
