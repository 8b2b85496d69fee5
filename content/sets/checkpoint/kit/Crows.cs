/*
 * Draws nine birds into one mesh around a centre point and turns the whole object, so the flock
 * circles without any bird being moved by itself. A timeline makes one full turn and then starts
 * itself again.
 */
namespace Ravok.Content;

public static class Crows
{
    private const float LapSeconds = 17;

    /// <summary>A flock that wheels about a point in the air.</summary>
    public static void Flock(this SetBuilder set, Vector3 center)
    {
        var flock = set.Place("Crows", center);
        flock.AddMesh(MeshBuilder.Make(mesh =>
        {
            // Steps of 40 degrees spread nine birds over the full circle, and a stray of 18 is too
            // small to close the gap between neighbours.
            for (var bird = 0; bird < 9; bird++)
                Bird(mesh, set.Random, bearing: bird * 40 + set.Random.Spread(18));
        }));
        // A turn ends at -360 degrees, which looks the same as 0, so the restart at LapSeconds
        // shows no jump. The turn is negative because a bird at +x heads along +z; a positive turn
        // would fly them tail first.
        flock.Add<TimelineDirector>(timeline => timeline.playOnEnable = true)
            .Tween(flock.Transform, 0, LapSeconds, static (wheel, t) => wheel.LocalEuler = Vector3.Down * 360 * t)
            .At(LapSeconds).Bind(flock.Add<PlayableDirectorController>(), static lap => lap.PlayTimeLine());
    }

    private static void Bird(MeshBuilder mesh, Random random, float bearing)
    {
        const uint feathers = 0x14181c;
        // Drawn outside BothSides, whose callback serves both wings, so that the two match.
        var wrist = random.Between(0.06f, 0.22f);
        using var orbit = mesh.At(default, Vector3.Up * bearing);
        using var at = mesh.At(new Vector3(random.Between(3, 9), random.Spread(2.5f), 0), new Vector3(0, 0, 22));
        mesh.Ball(default, new Vector3(0.08f, 0.08f, 0.34f), feathers, sides: 4, bands: 2);
        mesh.BothSides(() =>
        {
            var (lead, trail) = (new Vector3(0.35f, wrist, 0.2f), new Vector3(0.35f, wrist, -0.12f));
            mesh.Sheet(Vector3.Back * 0.12f, Vector3.Forward * 0.14f, lead, trail, feathers);
            mesh.Sheet(trail, lead, new(0.75f, 0.1f, 0), new(0.68f, 0.1f, -0.14f), feathers);
        });
    }
}
