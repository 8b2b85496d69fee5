namespace Mervix.Widgets;

/// <summary>Animates the colour of a canvas graphic.</summary>
public sealed class UiColorAnimation : ColorAnimationBase<Graphic>
{
    protected override Color TargetColor { get => target!.Color; set => target!.Color = value; }

    protected override void OnFrame() => Step();
}
