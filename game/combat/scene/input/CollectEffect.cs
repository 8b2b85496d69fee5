using Mervix.Widgets;

namespace Ravok;

/// <summary>Pops a widget's sprite. The sprite leaves the widget, so that it stays in sight when the widget is hidden.</summary>
public sealed class CollectEffect : Behaviour
{
    private const int FrontLayer = 3;
    private const int FrontOrder = 1000;

    private SpriteRenderer? target;
    private AutoScaleAlways? autoScaleAlways;
    private ColorAnimationAlways? colorAnimationAlways;

    public void Show()
    {
        if (!target.Exists())
            return;
        Playground.BeParent(target.Transform);
        (target.SortingLayer, target.SortingOrder) = (FrontLayer, FrontOrder);
        ShowEffect(target);
    }

    /// <summary>The widgets play on the sprite that they were given at creation, whatever the argument.</summary>
    public void ShowEffect(SpriteRenderer target)
    {
        autoScaleAlways?.Play(reset: false);
        colorAnimationAlways?.Play(reset: false);
    }

    protected override void OnCreate()
    {
        target = GetInParents<SpriteRenderer>();
        if (target == null)
        {
            Log.Warning("CollectEffect can't find SpriteRenderer");
            return;
        }
        (autoScaleAlways, colorAnimationAlways) = (Get<AutoScaleAlways>(), Get<ColorAnimationAlways>());
        autoScaleAlways?.SetTarget(target.Transform);
        colorAnimationAlways?.SetTarget(target);
    }
}
