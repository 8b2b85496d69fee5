namespace Ravok.Content;

/// <summary>A place: its air, and the recipe of all that stands still in it.</summary>
/// <param name="Area">The ground, in x and z, on which enemies walk and shadows fall. Scenery may reach beyond it.</param>
[Shared]
public sealed record SetPlan(int Seed, Func<Atmosphere> Air, Rect Area, Action<SetBuilder> Build)
{
    private static (SetPlan? Plan, SceneObject Template) latest;

    /// <summary>Under a roof the sun stands in for a key light, and casts no shadows.</summary>
    public bool IsIndoors { get; init; }

    /// <summary>For a wet set, the height of the surface that mirrors what stands at a point.</summary>
    public Func<Vector3, float>? WaterLevel { get; init; }

    /// <summary>
    /// The finished set. Only the latest is kept, for a replay or after its film: each holds megabytes of vertices.
    /// </summary>
    public SceneObject Template
    {
        get
        {
            if (latest.Plan != this)
            {
                if (latest.Plan != null)
                {
                    latest = default;
                    Memory.Tidy();
                }
                latest = (this, SetBuilder.Make(this));
            }
            return latest.Template;
        }
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => latest = default;
}
