/*
 * Owns a square depth texture and the frame buffer that draws into it. The constructor makes both
 * and leaves the texture bound to unit 3, where a shader can sample it as long as nothing else is
 * bound there. BindAsTarget opens a shadow pass and leaves its frame buffer, viewport and scissor
 * test set for whatever is drawn next.
 */
using Silk.NET.OpenGL;

namespace Ravok.Desktop;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Unit = 3;

    private readonly GL gl;
    private readonly uint size;
    private readonly uint frameBuffer;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, this.size, frameBuffer) = (gl, (uint)size, gl.GenFramebuffer());
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, this.size, this.size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // A shadow sampler then gets the result of a depth comparison instead of the raw depth.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D,
            texture, 0);
        // There is no colour attachment, so no colour buffer may be named for drawing or reading.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Leaves the outermost texels clear, so that whatever lies beyond the map is in the sun.</summary>
    public void BindAsTarget()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, size, size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // A clear obeys the scissor test, so this comes after it. With a size of 1024, drawing
        // reaches texels 1 to 1022, and the clamped lookups beyond the map repeat the clear
        // border.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, size - 2, size - 2);
    }
}
