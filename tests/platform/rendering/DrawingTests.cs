/*
 * Checks what cameras would draw without a real graphics device: a RecordingDevice takes its place
 * and keeps the views, items and shadow passes of a frame. A test sets up the scene, steps a frame
 * and then reads the record. The constructor supplies a camera at the origin looking along
 * positive z, so a box with a positive depth is in front of it. Small listener components note the
 * calls that a camera makes while drawing.
 */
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
        // The point is 1 to the right, 0.5 up and 8 ahead as the camera sees it, so it must appear
        // right of and above the middle, with 8 as its depth.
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
        // Every Box call makes a mesh of its own, so comparing meshes tells which box was drawn
        // and in what order.
        Mesh[] expected = [Box(5).Mesh!, Box(9).Mesh!, Box(8, Material.Translucent).Mesh!, Box(4, Material.Translucent).Mesh!];
        Box(-5);
        Box(6).SceneObject.Layer = 7;

        Step();

        Assert.Equal(expected, device.LastView.Select(item => item.Mesh));
    }

    [Fact]
    public void AmongTranslucentThingsTheSortingLayerAndOrderComeBeforeTheDistance()
    {
        var (near, far, farther) = (Box(3, Material.Translucent), Box(6, Material.Translucent), Box(9, Material.Translucent));
        (near.SortingLayer, near.SortingOrder) = (1, 0);
        (far.SortingLayer, far.SortingOrder) = (0, 2);
        Step();
        // The near box comes last because its layer is higher, although the far one has the higher
        // order; by order alone the result would be 9, 3, 6.
        Assert.Equal([9, 6, 3], device.LastView.Select(item => item.Model.Translation.Z));

        (near.SortingLayer, farther.SortingOrder) = (0, 5);
        Step();
        // With all in one layer the orders 0, 2 and 5 decide, the exact reverse of far first.
        Assert.Equal([3, 6, 9], device.LastView.Select(item => item.Model.Translation.Z));
    }

    [Fact]
    public void SceneryShowsTheFacesThatTheCameraHasComeRoundTo()
    {
        var wall = new SceneObject("Wall").Add<SceneryRenderer>();
        // The panel faces away from the origin, so nothing of it shows until the camera stands at
        // z = 20 and looks back.
        wall.Mesh = MeshBuilder.Make(mesh => mesh.Panel(Vector3.Forward * 10, 4, 4, 0xffffff));
        Step();
        Assert.Empty(device.LastView);

        camera.Transform.SetPose(Vector3.Forward * 20, Quaternion.FromEuler(0, 180, 0));
        Step();
        // One panel is two triangles, or six indices.
        Assert.Equal(6, Assert.Single(device.LastView).Count);
    }

    [Fact]
    public void SceneryLeavesOutWhatATurnOfTheCameraTakesOutOfView()
    {
        var walls = new SceneObject("Walls").Add<SceneryRenderer>();
        walls.Mesh = MeshBuilder.Make(mesh =>
        {
            mesh.CellSize = 0.5f;
            mesh.Panel(Vector3.Forward * 10, 4, 4, 0xffffff);
            mesh.Panel(new Vector3(40, 0, 10), 4, 4, 0xffffff);
        });
        // Both panels have the same size and are built in turn, so the second begins at half the
        // vertices.
        var firstOfSecond = walls.Mesh.Vertices.Length / 2;

        // Seen from z = 20, the second panel lies 40 to the side and 10 back, at a yaw of about
        // 104. Returning to 180 shows that the choice is made afresh and not kept from the last
        // view.
        foreach (var (yaw, seesSecond) in new[] { (180f, false), (104f, true), (180f, false) })
        {
            camera.Transform.SetPose(Vector3.Forward * 20, Quaternion.FromEuler(0, yaw, 0));
            Step();
            var item = Assert.Single(device.LastView);
            // Cells of 0.5 cut a 4 by 4 panel into 64 squares, thus 128 triangles of three
            // indices.
            Assert.Equal(128 * 3, item.Count);
            Assert.All(item.Mesh!.Triangles.AsSpan(item.First, item.Count).ToArray(),
                index => Assert.Equal(seesSecond, index >= firstOfSecond));
        }
    }

    [Fact]
    public void StillShadowsAreRedrawnOnlyWhenTheirCastersChange()
    {
        new SceneObject("Zone").Add<AtmosphereZone>().ShadowBounds = Bounds.Around(default, new Vector3(40));
        Box(5).Shadows = ShadowCasting.Still;
        Step(3);
        // Three frames cost one pass, as nothing that casts a still shadow changed in between.
        Assert.Equal(1, device.ShadowPasses);

        Box(7).Shadows = ShadowCasting.Still;
        Step(3);
        Assert.Equal(2, device.ShadowPasses);
    }

    [Fact]
    public void NothingIsDrawnIntoAWindowOfNoSizeAndNonFinitePlacesAreIgnored()
    {
        var box = Box(5);
        // This assignment must have no effect: the box is still found at depth 5 once the window
        // has a size again.
        box.Transform.Position = new Vector3(float.NaN);
        Screen.Resize(0, 0);
        Step();
        Assert.Empty(device.LastView);

        Screen.Resize(800, 600);
        Step();
        Assert.Equal(5, Assert.Single(device.LastView).Model.Translation.Z);
    }

    [Fact]
    public void EachCameraTellsWhatItIsAboutToDrawAndDrawsAOneFrameMeshOnlyInThatFrame()
    {
        camera.Layers = LayerMask.Except(8);
        var arms = new SceneObject("Arms").Add<Camera>(arms => (arms.Order, arms.Layers) = (1, LayerMask.Of(8)));
        var (inView, behind) = (Box(5), Box(-5));
        // These are the live lists of the listeners, so they fill up during the step that follows.
        var told = new[] { camera.SceneObject, arms.SceneObject, inView.SceneObject, behind.SceneObject }
            .Select(target => target.Add<Noter>().Heard).ToArray();
        var gun = MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One, 0xffffff));

        Drawing.DrawMesh(gun, Matrix4x4.CreateTranslation(0, 0, 3), Material.Default, layer: 8);
        Step();
        // A camera's own object hears only that camera, a box hears the camera that sees it, and
        // the box behind hears nothing.
        Assert.Equal([["Camera"], ["Arms"], ["Camera"], []], told);
        Assert.Equal([[inView.Mesh], [gun]], device.Frame.Select(view => view.Items.Select(item => item.Mesh)));
        Assert.Same(device.Frame[0].Target, device.Frame[1].Target);

        Step();
        // The second view is still recorded, but the mesh handed over for one frame is gone from
        // it.
        Assert.Empty(device.Frame[1].Items);
    }

    [Fact]
    public void ImageEffectsHandTheImageOnThroughTemporaryTargetsAndTheLastDrawsIntoTheWindow()
    {
        var effects = new[] { camera.SceneObject.Add<Effect>(), camera.SceneObject.Add<Effect>() };
        var used = new HashSet<RenderTarget>();
        for (var frame = 0; frame < 5; frame++)
        {
            // Clearing keeps one call per effect and frame, which Assert.Single relies on.
            effects[0].Seen.Clear();
            effects[1].Seen.Clear();
            Step();
            var ((scene, between), (handed, window)) = (Assert.Single(effects[0].Seen), Assert.Single(effects[1].Seen));
            Assert.Same(between, handed);
            Assert.Equal((false, true, scene.Size), (between.IsWindow, window.IsWindow, between.Size));
            used.UnionWith([scene, between]);
        }
        // Five frames with new targets each time would use ten; two or three means that they are
        // reused.
        Assert.InRange(used.Count, 2, 3);
    }

    [Fact]
    public void TheLiveVirtualCameraLendsItsPoseAndLensGlidesAwayAndShakesByItsGains()
    {
        camera.FollowsVirtualCamera = true;
        var near = new SceneObject("Near").Add<VirtualCamera>(near => near.FieldOfView = 40);
        var far = new SceneObject("Far").Add<VirtualCamera>(far => (far.Priority, far.FieldOfView, far.BlendSeconds) = (5, 70, 1));
        far.Transform.Position = Vector3.Right * 10;
        Step();
        // The far camera wins by its priority, and its pose applies at once, with no glide on the
        // first frame.
        Assert.Equal((Vector3.Right * 10, 70), (camera.Transform.Position, camera.FieldOfView));

        far.Enabled = false;
        RunFor(0.5f);
        // Half a second after the switch the camera is still under way between 10 and 0; by 1.1
        // seconds it must have arrived exactly.
        Assert.InRange(camera.Transform.Position.X, 2, 8);
        RunFor(0.6f);
        Assert.Equal((Vector3.Zero, 40, Quaternion.Identity), (camera.Transform.Position, camera.FieldOfView, camera.Transform.Rotation));

        (near.Noise.AmplitudeGain, near.Noise.FrequencyGain) = (1, 1);
        // ToList makes the 60 frames run here. The largest angle has to show a visible shake that
        // stays small.
        var wavers = Enumerable.Range(0, 60).Select(_ =>
        {
            Step();
            return Quaternion.Angle(Quaternion.Identity, camera.Transform.Rotation);
        }).ToList();
        Assert.InRange(wavers.Max(), 0.3f, 4);
    }

    private static MeshRenderer Box(float depth, Material? material = null)
    {
        var holder = new SceneObject("Box");
        holder.Transform.Position = Vector3.Forward * depth;
        return holder.AddMesh(MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One, 0xffffff)), material);
    }

    private sealed class Noter : Component, IDrawListener
    {
        public List<string> Heard { get; } = [];

        public void OnAboutToDraw(Camera camera) => Heard.Add(camera.SceneObject.Name);
    }

    private sealed class Effect : Component, IImageEffect
    {
        public List<(RenderTarget Source, RenderTarget Destination)> Seen { get; } = [];

        public void OnImage(RenderTarget source, RenderTarget destination)
        {
            Seen.Add((source, destination));
            // Without this copy the next effect, or the window, would not receive the image.
            Drawing.Blit(source, destination);
        }
    }
}
