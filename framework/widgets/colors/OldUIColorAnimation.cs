using Mervix.Widgets;

namespace Mervix;

/// <summary>Runs a gradient through a canvas graphic whenever it is enabled. It cannot be played or stopped.</summary>
public sealed class OldUIColorAnimation : Behaviour
{
    public Graphic? graphic;
    public Gradient gradient = new();
    public CopyMode copyMode;
    public AnimationMode wrapMode;
    public float speed = 1;

    /// <summary>The seconds of one pass at speed 1.</summary>
    public float length = 1;

    /// <summary>Starts somewhere in the pass, so that several do not blink in step.</summary>
    public bool randomTime = true;

    private float time;
    private float timeAdvance = 1;

    protected override void OnReset() => graphic ??= Get<Graphic>();

    protected override void OnCreate()
    {
        graphic ??= Get<Graphic>();
        if (randomTime)
            time = Chance.Range(0, length);
    }

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        time = wrapMode.Advance(time, speed * Clock.Delta, length, ref timeAdvance);
        graphic?.Color = copyMode.Merge(gradient.Evaluate(time / length), graphic.Color);
    }
}
