namespace Platform;

/// <summary>Turns the scene into views for the host's device. Without a device nothing is culled, called back or drawn.</summary>
public static class Drawing
{
    private const float DebugLineWidth = 0.0012f;

    private static readonly List<(Mesh Mesh, Material Material, Matrix4x4 Model, int Layer)> OneFrameMeshes = [];
    private static readonly List<Camera> Cameras = [];
    private static readonly View CameraView = new();
    private static SunShadows shadows = new();

    /// <summary>Set by the host, and kept from run to run.</summary>
    public static IDrawingDevice? Device { get; set; }

    /// <summary>Draws a mesh in this frame only, for every camera that sees the layer.</summary>
    public static void DrawMesh(Mesh mesh, in Matrix4x4 model, Material material, int layer = Layers.Default) =>
        OneFrameMeshes.Add((mesh, material, model, layer));

    /// <summary>Draws an image into a target, through a pass of the material's image shader or unchanged.</summary>
    public static void Blit(Texture source, RenderTarget destination, Material? material = null, int pass = 0) =>
        Device?.Blit(source, destination, material, pass);

    private static void DrawFrame()
    {
        if (Device is { } device && Screen.IsVisible)
        {
            SortCameras();
            RenderTarget? scene = null;
            foreach (var camera in Cameras)
            {
                if (camera.Target is { } target)
                    DrawInto(target, camera, device);
                else
                    scene = DrawOnScreen(scene, camera, device);
                camera.Enabled &= !camera.DrawsOnce;
            }
            device.Present(scene);
            scene?.Release();
        }
        OneFrameMeshes.Clear();
    }

    private static void SortCameras()
    {
        Cameras.Clear();
        foreach (var camera in Camera.Running)
        {
            var place = Cameras.Count;
            while (place > 0 && Key(Cameras[place - 1]).CompareTo(Key(camera)) > 0)
                place--;
            Cameras.Insert(place, camera);
        }

        static (bool, int) Key(Camera camera) => (camera.Target == null, camera.Order);
    }

    private static void DrawInto(RenderTarget target, Camera camera, IDrawingDevice device)
    {
        // A large target that is redrawn in every frame costs as much as the window does, so a still picture alone is smoothed.
        var factor = camera.DrawsOnce || target.Width * target.Height <= 512 * 512 ? 2 : 1;
        var image = RenderTarget.Temporary(target.Width * factor, target.Height * factor);
        image = DrawCamera(image, camera, camera.Clear == CameraClear.DepthOnly ? CameraClear.Color : camera.Clear, device);
        device.Blit(image, target, null, 0);
        image.Release();
    }

    private static RenderTarget DrawOnScreen(RenderTarget? scene, Camera camera, IDrawingDevice device)
    {
        if (scene != null)
            return DrawCamera(scene, camera, camera.Clear, device);
        var size = Screen.Size * device.ResolutionScale;
        var clear = camera.Clear == CameraClear.DepthOnly ? CameraClear.Color : camera.Clear;
        return DrawCamera(RenderTarget.Temporary((int)size.X, (int)size.Y), camera, clear, device);
    }

    /// <summary>Takes a temporary target and answers with the one that holds the result.</summary>
    private static RenderTarget DrawCamera(RenderTarget image, Camera camera, CameraClear clear, IDrawingDevice device)
    {
        Announce(camera.SceneObject, camera);
        var zone = camera.Atmosphere == null ? AtmosphereZone.At(camera.Transform.Position) : null;
        var worldToShadow = shadows.Prepare(device, zone);
        Collect(camera, camera.Atmosphere ?? zone?.Atmosphere ?? Atmosphere.Studio);
        CameraView.WorldToShadow = worldToShadow;
        device.Draw(CameraView, image, clear, camera.Background);

        var components = camera.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not (IImageEffect effect and Component { IsRunning: true }))
                continue;
            var result = RenderTarget.Temporary(image.Width, image.Height);
            Guard.Run((effect, image, result), static call => call.effect.OnImage(call.image, call.result));
            image.Release();
            image = result;
        }
        return image;
    }

    private static void Collect(Camera camera, Atmosphere atmosphere)
    {
        var view = CameraView;
        view.SortsByDepth = camera.SortsByDepth;
        view.Begin(camera.WorldToView * camera.Projection, camera.Transform.Position, camera.Transform.Rotation, atmosphere);
        for (var i = 0; i < Renderer.Running.Count; i++)
        {
            var renderer = Renderer.Running[i];
            if (!camera.Layers.Contains(renderer.SceneObject.Layer) || !view.Admit(renderer.Bounds, renderer.SortingLayer * 65536 + renderer.SortingOrder))
                continue;
            Announce(renderer.SceneObject, camera);
            renderer.Submit(view);
        }
        foreach (var (mesh, material, model, layer) in OneFrameMeshes)
        {
            if (camera.Layers.Contains(layer) && view.Admit(mesh.Bounds.Transformed(model)))
                view.AddMesh(mesh, 0, material, model);
        }
        if (camera.Layers.Contains(Layers.Default))
            CollectDebugLines(view);
        foreach (var light in Light.Running)
            view.AddLight(light);
        view.Finish();
    }

    private static void CollectDebugLines(View view)
    {
        view.BeginQuads(Material.Translucent);
        for (var i = 0; i < DebugLines.Lines.Count; i++)
        {
            var (from, to, color, _) = DebugLines.Lines[i];
            var middle = (from + to) / 2;
            var side = Vector3.Cross(to - from, view.Eye - middle).Normalized * Vector3.Distance(view.Eye, middle) * DebugLineWidth;
            view.AddQuad(middle, to - middle, side, default, color);
        }
    }

    private static void Announce(SceneObject target, Camera camera)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is IDrawListener listener and Component { IsRunning: true })
                Guard.Run((listener, camera), static call => call.listener.OnAboutToDraw(call.camera));
        }
    }

    private static void AdvanceEffects()
    {
        foreach (var renderer in Renderer.Running)
        {
            if (renderer is ParticleSystem { StepsItself: true, IsAlive: true } particles)
                particles.Simulate(Clock.Delta);
            else if (renderer is TrailRenderer trail)
                trail.Advance();
        }
    }

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        OneFrameMeshes.Clear();
        shadows = new SunShadows();
        FrameLoop.Add(FrameStage.Effects, AdvanceEffects);
        FrameLoop.Add(FrameStage.Drawing, DrawFrame);
    }
}
