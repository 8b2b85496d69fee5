using Ravok.Content;

namespace Ravok.Tests;

public sealed class DrawingTests : TestRun, IDrawingDevice
{
    private readonly Camera camera;
    private DrawItem[] drawn = [];
    private int shadowPasses;

    public DrawingTests() => (camera, Drawing.Device) = (new SceneObject("Camera").Add<Camera>(), this);

    bool IDrawingDevice.AffordsMovingShadows => false;
    float IDrawingDevice.ResolutionScale => 1;

    public override void Dispose()
    {
        Drawing.Device = null;
        base.Dispose();
    }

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
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(seen)) < 1e-3f);
    }

    [Fact]
    public void OnlyWhatIsInViewIsDrawn_OpaqueNearFirst_ThenTranslucentFarFirst()
    {
        camera.Layers = LayerMask.Except(7);
        Mesh[] expected = [Box(5).Mesh!, Box(9).Mesh!, Box(8, Material.Translucent).Mesh!, Box(4, Material.Translucent).Mesh!];
        Box(-5);
        Box(6).SceneObject.Layer = 7;

        Step();

        Assert.Equal(expected, drawn.Select(item => item.Mesh));
    }

    [Fact]
    public void SceneryShowsTheFacesThatTheCameraHasComeRoundTo()
    {
        var wall = new SceneObject("Wall").Add<SceneryRenderer>();
        wall.Mesh = MeshBuilder.Make(mesh => mesh.Panel(Vector3.Forward * 10, 4, 4, 0xffffff));
        Step();
        Assert.Empty(drawn);

        camera.Transform.SetPose(Vector3.Forward * 20, Quaternion.FromEuler(0, 180, 0));
        Step();
        Assert.Equal(6, Assert.Single(drawn).Count);
    }

    [Fact]
    public void StillShadowsAreRedrawnOnlyWhenTheirCastersChange()
    {
        new SceneObject("Zone").Add<AtmosphereZone>().ShadowBounds = Bounds.Around(default, new Vector3(40));
        Box(5).Shadows = ShadowCasting.Still;
        Step(3);
        Assert.Equal(1, shadowPasses);

        Box(7).Shadows = ShadowCasting.Still;
        Step(3);
        Assert.Equal(2, shadowPasses);
    }

    [Fact]
    public void NothingIsDrawnIntoAWindowOfNoSize_AndNonFinitePlacesAreIgnored()
    {
        var box = Box(5);
        box.Transform.Position = new Vector3(float.NaN);
        Screen.Resize(0, 0);
        Step();
        Assert.Empty(drawn);

        Screen.Resize(800, 600);
        Step();
        Assert.Equal(5, Assert.Single(drawn).Model.Translation.Z);
    }

    void IDrawingDevice.DrawShadows(View sun) => shadowPasses++;
    void IDrawingDevice.Draw(View view, RenderTarget target, CameraClear clear, Color background) => drawn = view.Items.ToArray();
    void IDrawingDevice.Blit(Texture source, RenderTarget destination, Material? material, int pass) { }
    void IDrawingDevice.Present(bool hasScene) { }

    private static MeshRenderer Box(float depth, Material? material = null)
    {
        var holder = new SceneObject("Box");
        holder.Transform.Position = Vector3.Forward * depth;
        return holder.AddMesh(MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One, 0xffffff)), material);
    }
}
