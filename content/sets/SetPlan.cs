namespace Ravok.Content;

/// <summary>A place: its air, and the recipe of all that stands still in it.</summary>
/// <param name="Area">The ground, in x and z, on which enemies walk and shadows fall. Scenery may reach beyond it.</param>
[Shared]
public sealed record SetPlan(int Seed, Func<Atmosphere> Air, Rect Area, Action<SetBuilder> Build)
{
    private const int MostKept = 2;

    private static readonly List<(SetPlan Plan, SceneObject Template)> Kept = [];

    /// <summary>Under a roof the sun stands in for a key light, and casts no shadows.</summary>
    public bool IsIndoors { get; init; }

    /// <summary>For a wet set, the height of the surface that mirrors what stands at a point.</summary>
    public Func<Vector3, float>? WaterLevel { get; init; }

    /// <summary>The finished set. Only the latest few are kept, since each holds megabytes of vertices.</summary>
    public SceneObject Template
    {
        get
        {
            var template = Kept.Find(entry => entry.Plan == this).Template ?? SetBuilder.Make(this);
            Kept.Remove((this, template));
            Kept.Add((this, template));
            if (Kept.Count > MostKept)
                Kept.RemoveAt(0);
            return template;
        }
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Kept.Clear();
}
