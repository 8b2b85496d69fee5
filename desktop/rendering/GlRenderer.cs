using Silk.NET.OpenGL;

namespace Ravok.Desktop;

/// <summary>Draws what the platform hands over, with OpenGL 3.3.</summary>
public sealed class GlRenderer : IDrawingDevice
{
    private const GLEnum DedicatedKilobytes = (GLEnum)0x9047;

    private readonly GL gl;
    private readonly GlAssets assets;
    private readonly ScenePass scenePass;
    private readonly ImagePass imagePass;
    private readonly CanvasPass canvasPass;

    internal GlRenderer(GL gl)
    {
        this.gl = gl;
        Quality = new Quality(gl.GetStringS(StringName.Renderer));
        assets = new GlAssets(gl);
        scenePass = new ScenePass(gl, assets, new ShadowMap(gl, Quality.ShadowMapSize), Counts, Quality);
        imagePass = new ImagePass(gl, assets, Counts);
        canvasPass = new CanvasPass(gl, assets, Counts);
        if (gl.IsExtensionPresent("GL_NVX_gpu_memory_info"))
            Memory.Graphics = gl.GetInteger(DedicatedKilobytes) / 1024;
    }

    public Quality Quality { get; }
    public FrameCounts Counts { get; } = new();

    public bool AffordsMovingShadows => !Quality.IsSoftware;
    public float ResolutionScale => Quality.ResolutionScale;

    public void DrawShadows(View sun)
    {
        // This is where a new set is uploaded, and the old one should not still be held beside it.
        assets.Sweep();
        scenePass.DrawShadows(sun);
    }

    public void Draw(View view, RenderTarget target, CameraClear clear, Color background) =>
        scenePass.Draw(view, target, clear, background);

    public void Blit(Platform.Texture source, RenderTarget destination, Material? material, int pass) =>
        imagePass.Blit(source, destination, material, pass);

    public void Present(bool hasScene)
    {
        imagePass.BindWindow();
        if (!hasScene)
            gl.ClearBuffer(BufferKind.Color, 0, (ReadOnlySpan<float>)[0.03f, 0.035f, 0.05f, 1]);
        canvasPass.Draw();

        assets.EndFrame();
        Counts.EndFrame();
    }

    /// <summary>The frame that was just drawn and not yet shown: three bytes a pixel, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Screen.Width * Screen.Height * 3];
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.ReadPixels<byte>(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgb, PixelType.UnsignedByte, pixels);
        return pixels;
    }
}
