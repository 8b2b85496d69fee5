/*
 * Turns the quads that CanvasFrame collects into indexed, alpha-blended draw calls, one for each
 * batch. Draw gathers the frame, sends vertices and atlas patches through Upload, then walks the
 * batches with depth testing and culling off. The vertex array set up in the constructor ties the
 * vertex buffer, index buffer and attribute layout together, so binding it is enough to draw. The
 * caller chooses the framebuffer beforehand.
 */
using Silk.NET.OpenGL;

namespace Ravok.Desktop;

/// <summary>Draws the canvases over whatever the bound framebuffer holds.</summary>
internal sealed unsafe class CanvasPass
{
    private readonly GL gl;
    private readonly GlAssets assets;
    private readonly FrameCounts counts;
    private readonly CanvasFrame frame = new();
    private readonly GlProgram program;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint atlas;
    /// <summary>
    /// Capacity of the index buffer in quads, not the number drawn; it only grows.
    /// </summary>
    private int indexedQuads;

    public CanvasPass(GL gl, GlAssets assets, FrameCounts counts)
    {
        (this.gl, this.assets, this.counts) = (gl, assets, counts);
        program = GlProgram.Load(gl, "canvas.vert", "canvas.frag");
        (vertexArray, vertexBuffer, atlas) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());
        DescribeVertices();
        AllocateAtlas();
    }

    public void Draw()
    {
        frame.Collect();
        // With nothing to draw, Upload is skipped too, and atlas patches wait for a frame that has
        // vertices.
        if (frame.Vertices.IsEmpty)
            return;
        program.Use();
        program.Set("screen", Screen.Size);
        gl.ActiveTexture(TextureUnit.Texture0);
        Upload();

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in frame.Batches)
            Draw(batch);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
    }

    private void Draw(CanvasBatch batch)
    {
        if (batch.Texture == CanvasAtlas.Bitmap)
            gl.BindTexture(TextureTarget.Texture2D, atlas);
        else
            assets.Bind(batch.Texture);
        // A render target already holds colour multiplied by its alpha, as ScenePass writes it, so
        // multiplying again would darken its translucent parts.
        var source = batch.Texture is RenderTarget ? BlendingFactor.One : BlendingFactor.SrcAlpha;
        gl.BlendFuncSeparate(source, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Scissor((int)batch.Clip.X, (int)batch.Clip.Y, (uint)batch.Clip.Width, (uint)batch.Clip.Height);
        // The offset is in bytes: FirstQuad 3 gives 3 * 6 * 4 = 72.
        var offset = (void*)(batch.FirstQuad * 6 * sizeof(uint));
        gl.DrawElements(PrimitiveType.Triangles, (uint)batch.QuadCount * 6, DrawElementsType.UnsignedInt, offset);
        counts.Add(batch.QuadCount * 2);
    }

    private void Upload()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, frame.Vertices, BufferUsageARB.StreamDraw);
        // Four vertices make a quad, and passing half the vertex count reserves twice the need:
        // 400 vertices are 100 quads but index 200, so small growth costs no rebuild.
        if (frame.Vertices.Length / 4 > indexedQuads)
            IndexQuads(frame.Vertices.Length / 2);

        if (CanvasAtlas.UnsentPatches.IsEmpty)
            return;
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        foreach (var patch in CanvasAtlas.UnsentPatches)
        {
            fixed (uint* pixels = patch.Pixels)
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, patch.Left, patch.Bottom, (uint)patch.Width, (uint)patch.Height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        CanvasAtlas.MarkSent();
    }

    /// <summary>
    /// Needs vertexArray bound, since the element buffer binding belongs to it. The second quad
    /// gets 4, 5, 6, 6, 7, 4.
    /// </summary>
    private void IndexQuads(int count)
    {
        ReadOnlySpan<uint> corners = [0, 1, 2, 2, 3, 0];
        var indices = new uint[count * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / 6 * 4) + corners[i % 6];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = count;
    }

    private void DescribeVertices()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this buffer, so its name is not kept.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Attribute(0, 2, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Attribute(3, 2, VertexAttribPointerType.Float, offset: 20);
        gl.BindVertexArray(0);

        void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
        {
            gl.EnableVertexAttribArray(index);
            // Bytes are normalised, so 255 reaches the shader as 1. The call also captures the
            // array buffer bound at this moment.
            gl.VertexAttribPointer(
                index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(ScreenVertex), (void*)offset);
        }
    }

    private void AllocateAtlas()
    {
        var (width, height) = ((uint)CanvasAtlas.Bitmap.Width, (uint)CanvasAtlas.Bitmap.Height);
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default shrinking filter reads mipmaps, and with just level 0 present the texture
        // would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
    }
}
