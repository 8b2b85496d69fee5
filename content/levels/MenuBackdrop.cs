/*
 * Builds the scene behind the menus: a street set, a drifting camera, walkers and two standing
 * zombies under one root. Corner holds the set as a plan, and Build copies its template under that
 * root and adds the rest. A single timeline of LoopSeconds moves the lens through Drift and
 * carries both groups of walkers. At its end the timeline plays itself again, so whatever it moves
 * must look right when it jumps from the last moment to the first.
 */
using static Ravok.Content.Vehicles;

namespace Ravok.Content;

/// <summary>The street corner behind the menus, with the menu camera that drifts through it.</summary>
public static class MenuBackdrop
{
    private const float LoopSeconds = 48;

    private static readonly SetPlan Corner = new(5, () => Dusk.Air(sunBearing: 9, lateness: 0.55f), new Rect(-22, -6, 44, 70),
        set =>
    {
        set.Asphalt(new Rect(-5, -4, 10, 22), cell: 1);
        set.Asphalt(new Rect(-24, 18, 48, 14));
        set.Asphalt(new Rect(-5, 32, 10, 32));
        set.Asphalt(new Rect(-30, 64, 60, 100), cell: 10);
        set.Road(new(0, 0, -2), new(0, 0, 62));
        set.Crossing(new(0, 0, 16));
        // The rows on both sides stop between z 18 and z 32, which leaves the opening for the side
        // street paved above.
        set.Row(new(-8, 0, -3), new(-8, 0, 18));
        set.Row(new(-8, 0, 32), new(-8, 0, 64), (true, false));
        set.Row(new(8, 0, 18), new(8, 0, -3), tallest: 3);
        set.Row(new(8, 0, 64), new(8, 0, 32), (false, true), tallest: 2);
        set.FarBlocks(new(-9, 0, 65), new(-9, 0, 150));
        set.FarBlocks(new(22, 0, 150), new(22, 0, 65), height: 10);
        set.StreetLamp(new(-5.6f, 0, 14), 90);
        set.StreetLamp(new(5.6f, 0, 34), -90);
        set.TrafficLight(new(-5.7f, 0, 33), 180);
        set.Cable(new(-8, 7.4f, 15), new(8, 7, 12));
        set.Car(new(2.4f, 0, 12.5f), 208, Damage.Burning);
        set.Car(new(-3.5f, 0, 12), 14, color: 0x3f6a86);
        set.Bus(new(-2.6f, 0, 48), 24);
        set.Barrier(new(-1.9f, 0, 5.4f), -14);
        set.TrafficCone(new(-0.1f, 0, 6.4f));
        set.Rubble(new(5.4f, 0, 5), 1.3f);
        set.SmokeColumn(new(-14, 12, 84));
        set.Motes(new Rect(-6, 0, 12, 24), Color.Hex(0xffc890, 0.8f), perSquareMetre: 0.6f);
    });

    public static SceneObject Build()
    {
        var root = Template.Create("Menu backdrop");
        // Set, lens and figures all hang below this root, so one shift moves them together and
        // their local coordinates still match the plan.
        root.Transform.Position = new Vector3(-1000, 0, 0);
        Corner.Template.Copy(root.Transform);

        var lens = root.AddChild("Menu camera");
        lens.Tag = Camera.MainTag;
        root.Add<MenuCamera>(menu =>
            menu.cameraRef = lens.Add<Camera>(camera => (camera.FieldOfView, camera.Layers) = (48, GameLayers.World)));
        PostEffects.Add(lens);

        var director = root.Add<TimelineDirector>(timeline => timeline.playOnEnable = true);
        // The event at LoopSeconds calls PlayTimeLine, which is what makes the timeline repeat.
        // The walkers below take the same length, so they start over together with the camera.
        director.Tween(lens.Transform, 0, LoopSeconds, Drift).At(LoopSeconds)
            .Bind(root.Add<PlayableDirectorController>(), static loop => loop.PlayTimeLine());

        // They cross the side street from behind one corner to behind the other, so that the loop is never seen to restart.
        Extras.Walk(root, director, LoopSeconds, new Random(3), EnemyKind.Walker, count: 3, new(-22, 0, 22), radius: 3, yaw: 90,
            speed: 1.1f);
        Extras.Walk(root, director, LoopSeconds, new Random(8), EnemyKind.Walker, count: 2, new(24, 0, 28), radius: 2, yaw: -90,
            speed: 1.2f);
        root.AddChild("Loiterer", new Vector3(0.95f, 0, 3.6f), Vector3.Up * 215).AddZombie(EnemyKind.Walker, variant: 0);
        root.AddChild("Loiterer", new Vector3(-0.6f, 0, 15), Vector3.Up * 150).AddZombie(EnemyKind.Walker, variant: 2);
        return root;
    }

    private static void Drift(Transform lens, float progress)
    {
        // One full turn over the loop gives the same sine and cosine at progress 0 and 1, so the
        // restart does not jerk. The lens sways in x from -0.9 to 0.1, and its yaw runs from 4.5
        // down to -0.5 as it does so.
        var (sin, cos) = MathF.SinCos(progress * MathF.Tau);
        lens.LocalPosition = new Vector3(sin * 0.5f - 0.4f, 1.35f + cos * 0.12f, 0.5f);
        lens.LocalEuler = new Vector3(-5, 2 - sin * 2.5f, 0);
    }
}
