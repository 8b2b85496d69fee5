/*
 * Steps, pauses and resumes the game's clock from input callbacks. The chosen speed lives in
 * current, apart from Clock.TimeScale, so a pause can set the clock to 0 without losing it.
 */
namespace Brannock.Kestavo;

/// <summary>A developer's control of the time scale.</summary>
public sealed class TimeHandler : Behaviour
{
    public float increment = 0.1f;

    private bool paused;
    private float current = 1;

    public void OnIncrease(InputContext context)
    {
        // An input action reports several phases for one press; reacting to Performed alone gives
        // one step.
        if (context.Phase == InputPhase.Performed)
            Increase(increment);
    }

    public void OnDecrease(InputContext context)
    {
        if (context.Phase == InputPhase.Performed)
            Increase(-increment);
    }

    public void OnToggle(InputContext context)
    {
        if (context.Phase == InputPhase.Performed)
            Toggle();
    }

    public void Scale() => Clock.TimeScale = current;

    /// <summary>
    /// Takes the value as it is; only Increase limits it.
    /// </summary>
    public void Change(float value)
    {
        current = value;
        Scale();
    }

    /// <summary>
    /// Keeps the speed between 0 and 1, so increasing from 1 by 0.1 stays at 1.
    /// </summary>
    public void Increase(float value) => Change(Maths.Clamp01(current + value));

    /// <summary>
    /// Leaves current alone: paused at 0.7, the clock returns to 0.7 on Unpause.
    /// </summary>
    public void Pause() => (paused, Clock.TimeScale) = (true, 0);

    public void Unpause() => (paused, Clock.TimeScale) = (false, current);

    public void Toggle()
    {
        if (paused)
            Unpause();
        else
            Pause();
    }
}
