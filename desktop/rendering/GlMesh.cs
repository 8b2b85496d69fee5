/*
 * Holds a vertex array with its two buffers and draws ranges of triangles from them. The
 * constructor records the Vertex layout once; SetVertices and SetIndices then replace buffer
 * contents, and Draw expects both to have been filled. GlAssets compares the two version numbers
 * with the mesh's to decide which buffer to refill.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ravok.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GlMesh(GL gl)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(4, nameof(Vertex.Baked), 4, VertexAttribPointerType.UnsignedByte);
        Describe(5, nameof(Vertex.Glow), 4, VertexAttribPointerType.UnsignedByte);
        Describe(6, nameof(Vertex.Bone), 2, VertexAttribPointerType.UnsignedShort);
    }

    /// <summary>
    /// Starts at -1 so that a mesh version of zero or more counts as changed and the first use
    /// uploads.
    /// </summary>
    public int Version { get; set; } = -1;
    public int IndexVersion { get; set; } = -1;

    public void Bind() => gl.BindVertexArray(array);

    public void SetVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The element buffer is found through the bound vertex array; without this the indices
        // could land in another mesh's buffer.
        Bind();
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int first, int count)
    {
        Bind();
        // OpenGL wants bytes here: a first of 6 becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void Describe(uint slot, string field, int size, VertexAttribPointerType type)
    {
        gl.EnableVertexAttribArray(slot);
        // Unsigned bytes are scaled to 0..1, while the unsigned shorts of Bone keep their value, 3
        // arriving as 3.0.
        gl.VertexAttribPointer(slot, size, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(Vertex),
            (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
