using Ravok.Content;

namespace Ravok.Tests;

public sealed class DrawingTests : TestRun
{
    private readonly Camera camera;
    private readonly RecordingDevice device = new();

    public DrawingTests() => (camera, Drawing.Device) = (new SceneObject("Camera").Add<Camera>(), device);

    [Theory]
    [InlineData(null)]
    [InlineData(4f)]
    public void APointComesBackFromTheScreenWhereItWas(float? orthographicSize)
    {
        camera.OrthographicSize = orthographicSize;
        camera.Transform.SetPose(new Vector3(3, 2, -1), Quaternion.FromEuler(10, 40, 0));
        var point = camera.Transform.ToWorldPoint(new Vector3(1, 0.5f, 8));

        var seen = camera.WorldToScreen(point);

        Assert.True(seen.X > Screen.Width / 2 && seen.Y > Screen.Height / 2);
        Assert.Equal(8, seen.Z, 3);
        Near.Equal(point, camera.ScreenToWorld(seen));
    }

    [Fact]
    public void OnlyWhatIsInViewIsDrawnOpaqueNearFirstThenTranslucentFarFirst()
    {
        camera.Layers = LayerMask.Except(7);
        Mesh[] expected = [Box(5).Mesh!, Box(9).Mesh!, Box(8, Material.Translucent).Mesh!, Box(4, Material.Translucent).Mesh!];
        Box(-5);
        Box(6).SceneObject.Layer = 7;

        Step();

        Assert.Equal(expected, device.LastView.Select(item => item.Mesh));
    }

    [Fact]
    public void SceneryShowsTheFacesThatTheCameraHasComeRoundTo()
    {
        var wall = new SceneObject("Wall").Add<SceneryRenderer>();
        wall.Mesh = MeshBuilder.Make(mesh => mesh.Panel(Vector3.Forward * 10, 4, 4, 0xffffff));
        Step();
        Assert.Empty(device.LastView);

        camera.Transform.SetPose(Vector3.Forward * 20, Quaternion.FromEuler(0, 180, 0));
        Step();
        Assert.Equal(6, Assert.Single(device.LastView).Count);
    }

    [Fact]
    public void StillShadowsAreRedrawnOnlyWhenTheirCastersChange()
    {
        new SceneObject("Zone").Add<AtmosphereZone>().ShadowBounds = Bounds.Around(default, new Vector3(40));
        Box(5).Shadows = ShadowCasting.Still;
        Step(3);
        Assert.Equal(1, device.ShadowPasses);

        Box(7).Shadows = ShadowCasting.Still;
        Step(3);
        Assert.Equal(2, device.ShadowPasses);
    }

    [Fact]
    public void NothingIsDrawnIntoAWindowOfNoSizeAndNonFinitePlacesAreIgnored()
    {
        var box = Box(5);
        box.Transform.Position = new Vector3(float.NaN);
        Screen.Resize(0, 0);
        Step();
        Assert.Empty(device.LastView);

        Screen.Resize(800, 600);
        Step();
        Assert.Equal(5, Assert.Single(device.LastView).Model.Translation.Z);
    }

    private static MeshRenderer Box(float depth, Material? material = null)
    {
        var holder = new SceneObject("Box");
        holder.Transform.Position = Vector3.Forward * depth;
        return holder.AddMesh(MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One, 0xffffff)), material);
    }
}
