/*
 * Watches widgets that act when a camera sees their object, using two cameras and one statue in
 * front of them. The constructor installs a recording device before anything is drawn, and the
 * overdraw test counts its materials frame by frame. With two cameras, work done per camera shows
 * up doubled.
 */
using Mervix;
using Mervix.Widgets;
using Qel.Mono;

namespace Ravok.Tests;

public sealed class OnViewWidgetTests : TestRun
{
    private readonly RecordingDevice device = new();
    private readonly SceneObject statue = new("Statue");

    public OnViewWidgetTests() : base("Framework")
    {
        Drawing.Device = device;
        new SceneObject("First camera").Add<Camera>();
        new SceneObject("Second camera").Add<Camera>();
        statue.Transform.Position = new Vector3(0, 0, 5);
        statue.Add<MeshRenderer>().Create2D([Vector2.Zero, Vector2.UnitY, Vector2.One]);
    }

    [Fact]
    public void TheExtraPassReachesEachCameraOnceInTheFrameAfterTheObjectWasSeen()
    {
        var glow = new Material(Shader.Unlit);
        var overdraw = statue.Add<MeshOverdraw>(added => (added.meshFilter, added.material) = (statue.Get<MeshRenderer>(), glow));
        // The statue is first seen while frame one is drawn, so the extra pass starts in frame
        // two, once per camera. Hiding the statue lags by a frame in the same way.
        Assert.Equal([0, 2, 2], Passes(3));
        overdraw.meshFilter!.Enabled = false;
        Assert.Equal([2, 0], Passes(2));
        (overdraw.meshFilter.Enabled, overdraw.Enabled) = (true, false);
        Assert.Equal([0, 0], Passes(2));

        IEnumerable<int> Passes(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
        {
            // The device keeps adding to its list, so it is emptied to count one frame only.
            device.Materials.Clear();
            Step();
            return device.Materials.Count(material => material == glow);
        })];
    }

    [Fact]
    public void AnOldRotatorTurnsOnceForEachCameraAndNotOutOfSight()
    {
        statue.Add<OldAutoRotateOnView>(rotator => rotator.rotation = new Vector3(0, 0, 30));
        Step(60);
        // Sixty frames make one second, and 30 degrees a second for each of two cameras gives 60.
        Assert.Equal(60, statue.Transform.Euler.Z, 0.1f);
        // Moves the statue behind both cameras.
        statue.Transform.Position *= -1;
        Step(60);
        Assert.Equal(60, statue.Transform.Euler.Z, 0.1f);
    }
}
