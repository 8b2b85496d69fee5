/*
 * Draws a frame by walking the running cameras in order. For each one, DrawCamera fills the one
 * shared CameraView through Collect and hands it to the device, then ApplyEffects passes the image
 * through the camera's effects. Screen cameras build on one another's image, which the last of
 * them delivers to the window target before the device presents. Temporary targets change hands
 * along the way, and Apply releases the one it has read. Register hooks drawing and the stepping
 * of effects into the frame loop.
 */
namespace Platform;

/// <summary>Turns the scene into views for the host's device. Without a device nothing is culled, called back or drawn.</summary>
public static class Drawing
{
    private const float DebugLineWidth = 0.0012f;

    private static readonly List<(Mesh Mesh, Material Material, Matrix4x4 Model, int Layer)> OneFrameMeshes = [];
    private static readonly List<Camera> Cameras = [];
    private static readonly View CameraView = new();
    private static SunShadows shadows = new();
    private static RenderTarget? window;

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
            }
            device.Present(hasScene: scene != null);
        }
        // Cleared even when nothing was drawn, or the list would grow for as long as the window is
        // hidden or has no device.
        OneFrameMeshes.Clear();
    }

    /// <summary>
    /// Inserts each camera behind those with a smaller or equal key, so equal orders keep their
    /// running order. False sorts before true: cameras with a target come first, and screen cameras
    /// can show this frame's pictures.
    /// </summary>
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
        // A large target costs as much as the window does, and cannot be drawn at twice its size.
        var factor = target.Width * target.Height <= 512 * 512 ? 2 : 1;
        // A 256 x 256 target is drawn at 512 x 512 and scaled down by the last step of
        // ApplyEffects, which also releases this image.
        var image = RenderTarget.Temporary(target.Width * factor, target.Height * factor);
        target.IsPicture = true;
        DrawCamera(image, camera, isFirst: true, device);
        ApplyEffects(image, camera, target);
    }

    private static RenderTarget DrawOnScreen(RenderTarget? scene, Camera camera, IDrawingDevice device)
    {
        var size = Screen.Size * device.ResolutionScale;
        var image = scene ?? RenderTarget.Temporary(Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y));
        DrawCamera(image, camera, isFirst: scene == null, device);
        // Also true on the first call, when there is no window target yet.
        if (window?.Size != Screen.Size)
            window = new RenderTarget(Screen.Width, Screen.Height) { IsWindow = true, IsPicture = true };
        // Only the last camera resolves into the window, since that target cannot be read and
        // later cameras still have to draw over the image.
        return ApplyEffects(image, camera, camera == Cameras[^1] ? window : null);
    }

    private static void DrawCamera(RenderTarget image, Camera camera, bool isFirst, IDrawingDevice device)
    {
        // Comes before the camera's pose is read, so a listener that moves the camera affects this
        // very draw.
        Announce(camera.SceneObject, camera);
        var zone = AtmosphereZone.At(camera.Transform.Position);
        var worldToShadow = shadows.Prepare(device, zone);
        // With M22 = 1.732 and 1080 rows this is 2 / 1870.6, about 0.00107 m for a pixel one metre
        // away.
        CameraView.PixelSize = camera.OrthographicSize == null ? 2 / (camera.Projection.M22 * image.Height) : 0;
        Collect(camera, zone?.Atmosphere ?? Atmosphere.Studio);
        // Set after Collect, because View.Begin resets it to null.
        CameraView.WorldToShadow = worldToShadow;
        // A temporary image starts with undefined content, so the first camera has to clear colour
        // even if it asks for depth only.
        device.Draw(CameraView, image, isFirst && camera.Clear == CameraClear.DepthOnly ? CameraClear.Color : camera.Clear,
            camera.Background);
    }

    /// <summary>
    /// Takes over a temporary image and answers with the target that holds the result: the picture if one is given,
    /// into which the last effect then draws directly.
    /// </summary>
    private static RenderTarget ApplyEffects(RenderTarget image, Camera camera, RenderTarget? picture)
    {
        // Effects run one step late, so that the last can draw straight into the picture. With
        // effects A and B, A goes into a temporary when B is found, and B into the picture after
        // the loop. Without effects, a picture gets a plain copy.
        IImageEffect? waiting = null;
        for (var i = 0; i < camera.SceneObject.Components.Count; i++)
        {
            if (camera.SceneObject.Components[i] is not (IImageEffect effect and Component { IsInPlay: true }))
                continue;
            image = waiting == null ? image : Apply(waiting, image, null);
            waiting = effect;
        }
        return waiting == null && picture == null ? image : Apply(waiting, image, picture);
    }

    private static RenderTarget Apply(IImageEffect? effect, RenderTarget image, RenderTarget? result)
    {
        result ??= RenderTarget.Temporary(image.Width, image.Height);
        if (effect == null)
            Blit(image, result);
        else
            Guard.Run((effect, image, result), static call => call.effect.OnImage(call.image, call.result));
        // Released only after the result was borrowed, otherwise Temporary could lend the same
        // target as both source and destination.
        image.Release();
        return result;
    }

    private static void Collect(Camera camera, Atmosphere atmosphere)
    {
        var view = CameraView;
        view.SortsByDepth = camera.SortsByDepth;
        view.Begin(camera.WorldToView * camera.Projection, camera.Transform.Position, camera.Transform.Rotation, atmosphere);
        for (var i = 0; i < Renderer.Running.Count; i++)
        {
            var renderer = Renderer.Running[i];
            // Admit also stores the rank and distance that the items added next inherit, so it
            // must directly precede Submit. Layer 1 with order -5 ranks 65531, above layer 0 with
            // order 10.
            if (!camera.Layers.Contains(renderer.SceneObject.Layer)
                || !view.Admit(renderer.Bounds, renderer.SortingLayer * 65536 + renderer.SortingOrder))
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
        // Without any lines this item stays at count 0, and Finish removes it.
        view.BeginQuads(Material.Translucent);
        for (var i = 0; i < DebugLines.Lines.Count; i++)
        {
            var (from, to, color) = DebugLines.Lines[i];
            var middle = (from + to) / 2;
            // Perpendicular to both the line and the line of sight, and growing with distance to
            // keep the width on screen even: 10 m away it reaches 0.012 m to either side.
            var side = Vector3.Cross(to - from, view.Eye - middle)
                .Normalized * Vector3.Distance(view.Eye, middle) * DebugLineWidth;
            view.AddQuad(middle, to - middle, side, default, color);
        }
    }

    private static void Announce(SceneObject target, Camera camera)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is IDrawListener listener and Component { IsInPlay: true })
                Guard.Run((listener, camera), static call => call.listener.OnAboutToDraw(call.camera));
        }
    }

    /// <summary>
    /// Steps effects once a frame, apart from drawing, so several cameras do not speed them up and
    /// a hidden window does not stop them.
    /// </summary>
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
