/*
 * Times baking a cluttered level and then running frames with crowds of agents, physics casts and
 * repeated changes of destination, and writes the figures to a text file without asserting
 * anything.
 */
using System.Diagnostics;
namespace Ravok.Tests;
public sealed class TempBench : PhysicsRun
{
    [Fact]
    public void Bench()
    {
        var o = "";
        foreach (var n in new[] { 100, 100, 100, 400 })
        {
            Restart();
            var s = Place<NavigationSurface>(default, x => x.AddGround(Vector3.Zero, new Vector2(150)));
            for (var i = 0; i < 400; i++) Box(new(Chance.Range(-74f, 74), 0, Chance.Range(-74f, 74)), new Vector3(2, 2, 4), s.SceneObject).Transform.Euler = Vector3.Up * Chance.Range(0, 360);
            var w = Stopwatch.StartNew(); s.BakeNow(); o += $"bake {w.ElapsedMilliseconds} ";
            var ags = Enumerable.Range(0, n).Select(i => Place<NavigationAgent>((Chance.InsideUnitCircle.Normalized * Chance.Range(15f, 40)) is var p ? new(p.X, 0, p.Y) : default, a => a.Speed = 2)).ToList();
            foreach (var a in ags) { a.SceneObject.Add<ColliderGroup>(); for (var k = 0; k < 7; k++) Ball(a.Transform.Position + Vector3.Up * k * 0.25f, 0.1f, a.SceneObject); }
            var t = new List<double>();
            for (var f = 0; f < 1500; f++)
            {
                w.Restart();
                // Starting at f % 30 and stepping by 30 spreads the new destinations out: every
                // agent gets one each 30 frames, which for 100 agents means 3 or 4 a frame.
                for (var i = f % 30; i < n; i += 30) ags[i].Destination = Navigation.NearestPoint(Chance.InsideUnitSphere.Flat * 3, 1.5f) ?? default;
                for (var k = 0; k < 6; k++) Physics.CastSphere(Vector3.Up, 0.01f, Chance.OnUnitSphere.Flat, out _, 8);
                Step(); t.Add(w.Elapsed.TotalMilliseconds);
            }
            // The early median must be taken before Sort, which reorders t in place and loses the
            // frame order.
            var early = t[..300].Order().ToList(); t.Sort(); o += $"n={n} early {early[150]:0.000} median {t[750]:0.000} p99 {t[1485]:0.000}\n";
        }
        // WriteAllText replaces earlier results and throws if the folder does not exist.
        File.WriteAllText("/tmp/physics/bench.txt", o);
    }
}
