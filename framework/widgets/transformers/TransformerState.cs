namespace Mervix.Widgets;

/// <summary>Marks a pose that agents can move to, under the name of its object, for as long as it is enabled.</summary>
public sealed class TransformerState : Behaviour
{
    private static readonly List<TransformerState> all = [];

    public Space space;
    public Curve easingCurve = TransformerBase.DefaultCurve;

    public Space SimulationSpace => space;
    public Curve EasingCurve => easingCurve;

    protected override void OnEnable() => all.Add(this);
    protected override void OnDisable() => all.Remove(this);

    /// <summary>Of several with one name, the one that was enabled first.</summary>
    public static TransformerState? FindByName(string name) => all.Find(state => state.Name == name);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => all.Clear();
}
