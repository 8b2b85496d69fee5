/*
 * Owns one texture, together with the frame buffer and depth buffer used to draw into it. The
 * constructor reserves storage of a fixed size; bitmaps are filled by Upload, which GlAssets calls
 * while IsFilled is false, and render targets are drawn to after BindAsTarget. The constructor,
 * Bind and Upload change the texture bound to the active unit, so the caller picks that unit
 * first.
 */
using Silk.NET.OpenGL;

namespace Ravok.Desktop;

/// <summary>A texture on the graphics card, which gets a frame buffer and a depth buffer when it first needs them.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint width;
    private readonly uint height;
    /// <summary>
    /// Zero means not made yet, here and for depthBuffer.
    /// </summary>
    private uint frameBuffer;
    private uint depthBuffer;

    public GlTexture(GL gl, Platform.Texture texture)
    {
        (this.gl, handle, width, height) = (gl, gl.GenTexture(), (uint)texture.Width, (uint)texture.Height);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        // A mipmap filter needs the smaller levels, which Upload generates. The magnifying filter
        // keeps OpenGL's default, linear.
        var shrink = texture is Bitmap { HasMipmaps: true } ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrink);
        // Storage made from null has undefined contents, and a target may be read before anything
        // is drawn to it.
        if (texture is RenderTarget)
            ClearKeepingTheTarget();
    }

    public bool IsFilled { get; private set; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Upload(Bitmap bitmap)
    {
        Bind();
        gl.TexSubImage2D<uint>(TextureTarget.Texture2D, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte,
            bitmap.Pixels);
        if (bitmap.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        IsFilled = true;
    }

    public void BindAsTarget(bool withDepth)
    {
        BindFrameBuffer();
        gl.Viewport(0, 0, width, height);
        if (!withDepth || depthBuffer != 0)
            return;
        // Attaches to the frame buffer bound above and stays attached, so later calls return
        // before this point.
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer = gl.GenRenderbuffer());
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer, depthBuffer);
    }

    public void Dispose()
    {
        // OpenGL ignores the name zero, so buffers that were never made need no check.
        gl.DeleteTexture(handle);
        gl.DeleteFramebuffer(frameBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
    }

    private void ClearKeepingTheTarget()
    {
        // The texture may be made while another target is bound for drawing; without restoring
        // that one, the next draw would land here.
        var current = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        BindFrameBuffer();
        gl.ClearBuffer(BufferKind.Color, 0, (ReadOnlySpan<float>)[0, 0, 0, 0]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, current);
    }

    private void BindFrameBuffer()
    {
        var isNew = frameBuffer == 0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, isNew ? frameBuffer = gl.GenFramebuffer() : frameBuffer);
        if (isNew)
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, handle, 0);
    }
}
