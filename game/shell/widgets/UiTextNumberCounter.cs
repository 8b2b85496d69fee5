/*
 * Moves the shown number towards a target a step per frame and switches itself off on arrival.
 * SetNumber starts a slide and switches it on again, while SetNumberImmediate jumps and leaves it
 * off.
 */
using Mervix.Localization;

namespace Ravok;

/// <summary>Slides a shown number to its target, in real time.</summary>
public sealed class UiTextNumberCounter : Behaviour
{
    public LocalText textVisual = null!;
    public float duration = 1;

    /// <summary>The pace along the way, from 0 at the start to 1 at the target.</summary>
    public Curve speedCurve = Curve.Constant(1);

    public float desiredNumber;
    public bool useKBM;
    public bool useFormat;

    private float initialNumber;
    /// <summary>
    /// The whole distance of the slide, never negative; 0 means there is nothing to slide.
    /// </summary>
    private float diffNumber;
    private float currentNumber;
    private float speedFactor = 1;

    public float Duration { get => duration; set => duration = value; }

    protected override void OnReset() => textVisual = Get<LocalText>()!;

    protected override void OnFrame()
    {
        // Progress is the distance covered over the whole distance, hence the guard against 0. A
        // curve that gives 0 at the start would hold the number there.
        if (diffNumber != 0)
            speedFactor = speedCurve.Evaluate(MathF.Abs(currentNumber - initialNumber) / diffNumber);
        // From 0 to 100 in 2 seconds, a frame of 0.1 seconds at pace 1 moves 5. Without a positive
        // duration one step covers everything.
        var step = duration > 0 ? speedFactor * Clock.UnscaledDelta / duration * diffNumber : diffNumber;
        currentNumber = diffNumber == 0 ? desiredNumber : Maths.MoveTowards(currentNumber, desiredNumber, step);
        Enabled = currentNumber != desiredNumber;
        UpdateText();
    }

    public void SetNumber(float value, float duration)
    {
        this.duration = duration;
        SetNumber(value);
    }

    public void SetNumber(float value)
    {
        desiredNumber = value;
        // A slide that is interrupted goes on from the number now shown, and the new one gets the
        // full duration.
        initialNumber = currentNumber;
        diffNumber = MathF.Abs(value - currentNumber);
        Enabled = true;
    }

    public void SetNumberImmediate(float value)
    {
        Enabled = false;
        currentNumber = desiredNumber = value;
        UpdateText();
    }

    private void UpdateText()
    {
        var number = Maths.RoundToInt(currentNumber);
        var text = useKBM ? number.ToKMB() : number.ToString();
        if (useFormat)
            textVisual.SetFormatedText(text);
        else
            textVisual.SetText(text);
    }
}
