namespace Mervix.Widgets;

/// <summary>Gives a canvas graphic a colour from a designer's list, picked by a bound event.</summary>
public sealed class UiColorSet : Behaviour
{
    public Graphic? target;
    public List<Color> list = [];

    public bool IsReferenceAvailable() => target.Exists();
    public void Set(int index) => target.OrNull()?.Color = list[index];

    protected override void OnReset() => target ??= Get<Graphic>();
}
