/*
 * Each setter returns the view itself, so calls can be chained, and all of them end in the
 * three-value setValues, which writes the number and both fills.
 */
namespace Ravok;

/// <summary>A stat's bar: its value now, and behind that its value after the next upgrade, both as shares of the last.</summary>
public sealed class UiUpgradeProgressView : Behaviour
{
    public Text upgradeName = null!;
    public Text upgradeValue = null!;
    public Slider valueSlider = null!;
    public Image upgradeFill = null!;
    public float defaultMaxValue = 1000;

    public UiUpgradeProgressView setup(string name, float value, float maxValue, float upgradeValue) =>
        setName(name).setValues(value, maxValue, upgradeValue);

    public UiUpgradeProgressView setName(string name)
    {
        upgradeName.Value = name;
        return this;
    }

    /// <summary>
    /// Measures against the maximum of the last three-value call, or the template's own before
    /// there was one.
    /// </summary>
    public UiUpgradeProgressView setValues(float value, float upgradeValue) => setValues(value, defaultMaxValue, upgradeValue);

    public UiUpgradeProgressView setValues(float value, float maxValue, float upgradeValue)
    {
        // The text shows the present value, not the upgraded one: 12 gives "12" and 12.34 gives
        // "12.3". The parameter hides the field of the same name, hence "this".
        this.upgradeValue.Value = value.ToString(value % 1 == 0 ? "0" : "0.0");
        defaultMaxValue = maxValue;
        valueSlider.Value = Maths.InverseBlend(0, maxValue, value);
        upgradeFill.FillAmount = Maths.InverseBlend(0, maxValue, upgradeValue);
        return this;
    }
}
