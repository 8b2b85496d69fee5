/*
 * Builds one avenue and views it from four poses, with a screenshot and a timing of thirty frames
 * at each. One stopwatch serves both the building and the drawing.
 */
using System.Diagnostics;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A lit, fogged street with its shadows.</summary>
public sealed class StreetPage : GalleryPage
{
    public override string Name => "street";

    public override void Show(Host host)
    {
        var w = Stopwatch.StartNew();
        new SceneObject("Street").Add<Scenery>(scenery => scenery.plan = OldTown.Avenue);
        Console.WriteLine($"built {w.ElapsedMilliseconds}");
        var camera = AddCamera(default, Vector3.Forward, fieldOfView: 58);
        // Pairs of distance along the street and yaw in degrees: the first three look straight
        // down it, the last turns by 70.
        foreach (var (index, (z, yaw)) in new[] { (5f, 0), (42, 0), (76, 0), (58, 70) }.Index())
        {
            camera.Transform.SetPose(new Vector3(0, 1.65f, z), Quaternion.FromEuler(0, yaw, 0));
            host.RunFor(1);
            host.Screenshot($"{Name}-{index}");
            // Drawing is switched on only for these frames, so that the time covers thirty drawn
            // ones: 480 ms in all prints as 16.
            host.DrawsEveryFrame = true; w.Restart(); host.Step(30); host.DrawsEveryFrame = false;
            Console.WriteLine($"{w.ElapsedMilliseconds / 30f} ms {host.Window?.Renderer.Counts.Triangles} {host.Window?.Renderer.Counts.DrawCalls}");
        }
    }
}
