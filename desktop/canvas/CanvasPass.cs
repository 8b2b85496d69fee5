/*
 * Draws the collected canvas quads with one shader, one vertex array and one draw call for each
 * batch. The constructor sets up the GL objects, so it needs a current context. Each Draw collects
 * the frame, uploads its vertices and the changed rows of the atlas, then draws the batches in
 * their order, each with its own texture, blending and clip. The index buffer is kept between
 * frames and replaced only when a frame has more quads than it covers.
 */
using Silk.NET.OpenGL;
using Texture = Platform.Texture;

namespace Ravok.Desktop;

/// <summary>Draws the canvases over whatever the bound framebuffer holds.</summary>
public sealed unsafe class CanvasPass
{
    /// <summary>
    /// Positions come in pixels and are mapped to -1 to 1: x = 320 on a screen 1280 wide gives
    /// -0.5. The edge pair is flat, so one vertex of each triangle decides it for the whole
    /// triangle.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        layout(location = 3) in vec2 inEdge;
        uniform vec2 screen;
        noperspective out vec2 uv;
        noperspective out vec4 color;
        flat out vec2 edge;
        void main()
        {
            uv = inUv;
            color = inColor;
            edge = inEdge;
            gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The edge pair scales and shifts the texel's alpha before the tint. (1, 0) leaves it as it
    /// is; (8, -3.5) keeps 0.5 at 0.5 but takes 0.4 to 0 and 0.6 to 1, which turns a soft ramp into
    /// a sharp edge.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D image;
        noperspective in vec2 uv;
        noperspective in vec4 color;
        flat in vec2 edge;
        out vec4 result;
        void main()
        {
            vec4 texel = texture(image, uv);
            result = vec4(texel.rgb, clamp(texel.a * edge.x + edge.y, 0.0, 1.0)) * color;
        }
        """;

    private readonly GL gl;
    private readonly Action<Texture> bindTexture;
    private readonly CanvasFrame frame = new();
    private readonly uint program;
    private readonly int screenUniform;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint atlas;
    /// <summary>
    /// How many quads the index buffer covers; zero until the first upload that has any.
    /// </summary>
    private int indexedQuads;

    /// <param name="bindTexture">Binds any texture but the atlas to the first unit.</param>
    public CanvasPass(GL gl, Action<Texture> bindTexture)
    {
        (this.gl, this.bindTexture) = (gl, bindTexture);
        program = LinkProgram();
        screenUniform = gl.GetUniformLocation(program, "screen");
        (vertexArray, vertexBuffer, atlas) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());
        DescribeVertices();
        AllocateAtlas();
    }

    public int DrawCalls => frame.Batches.Length;

    public void Draw()
    {
        frame.Collect();
        if (frame.Vertices.IsEmpty)
            return;
        // A uniform is set on the program in use, so this comes before the screen's size.
        gl.UseProgram(program);
        gl.Uniform2(screenUniform, Screen.Size);
        gl.ActiveTexture(TextureUnit.Texture0);
        // Leaves the vertex array bound, which the draws below rely on. It may also bind the
        // atlas, so each batch binds its own texture afterwards.
        Upload();

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in frame.Batches)
            Draw(batch);
        // A scissor left on would also cut off later clears and draws that know nothing of it.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
    }

    private void Draw(CanvasBatch batch)
    {
        if (batch.Texture == CanvasAtlas.Bitmap)
            gl.BindTexture(TextureTarget.Texture2D, atlas);
        else
            bindTexture(batch.Texture);
        // A render target's colour is taken as already multiplied by its alpha, so it is not
        // multiplied again.
        var source = batch.Texture is RenderTarget ? BlendingFactor.One : BlendingFactor.SrcAlpha;
        // Alpha has its own factors so that coverage adds up: 0.5 drawn over 0.5 leaves 0.75.
        gl.BlendFuncSeparate(source, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Scissor((int)batch.Clip.X, (int)batch.Clip.Y, (uint)batch.Clip.Width, (uint)batch.Clip.Height);
        // With an index buffer bound, the pointer is an offset in bytes: quad 10 starts at 10 * 6
        // * 4 = 240.
        var offset = (void*)(batch.FirstQuad * 6 * sizeof(uint));
        gl.DrawElements(PrimitiveType.Triangles, (uint)batch.QuadCount * 6, DrawElementsType.UnsignedInt, offset);
    }

    private void Upload()
    {
        // Bound first because the vertex array holds the index buffer's binding, which IndexQuads
        // writes through.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, frame.Vertices, BufferUsageARB.StreamDraw);
        // Four vertices make a quad, so half the vertex count is room for twice the quads: 400
        // vertices are 100 quads, and 200 get indexed. A frame that grows slowly thus seldom
        // rebuilds the indices.
        if (frame.Vertices.Length / 4 > indexedQuads)
            IndexQuads(frame.Vertices.Length / 2);

        // Goes on only if at least one row has changed; whole rows are then copied, from the first
        // changed one.
        if (CanvasAtlas.TakeChangedRows() is not (var first, > 0 and var count))
            return;
        var width = CanvasAtlas.Bitmap.Width;
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        fixed (uint* rows = &CanvasAtlas.Bitmap.Pixels[first * width])
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, first, (uint)width, (uint)count, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
    }

    private void IndexQuads(int count)
    {
        ReadOnlySpan<uint> corners = [0, 1, 2, 2, 3, 0];
        var indices = new uint[count * 6];
        // Each quad is two triangles over its four vertices, so quad 1 gets 4, 5, 6, 6, 7, 4.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / 6 * 4) + corners[i % 6];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = count;
    }

    private void DescribeVertices()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The buffer's name is not kept, as the vertex array remembers it and brings it back when
        // bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Attribute(0, 2, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Attribute(3, 2, VertexAttribPointerType.Float, offset: 20);
        gl.BindVertexArray(0);

        void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
        {
            gl.EnableVertexAttribArray(index);
            // Offsets and sizes must match the layout of ScreenVertex and the locations in the
            // shader. The colour's bytes are normalised, so 255 reaches the shader as 1.0.
            gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(ScreenVertex), (void*)offset);
        }
    }

    private void AllocateAtlas()
    {
        var (width, height) = ((uint)CanvasAtlas.Bitmap.Width, (uint)CanvasAtlas.Bitmap.Height);
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        // Reserves the storage without pixels; Upload fills in the rows.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter wants mipmaps, and without them the texture would count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
    }

    private uint LinkProgram()
    {
        var linked = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, FragmentSource) })
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(linked, shader);
        }
        gl.LinkProgram(linked);
        // Compile results are not asked for one by one: a shader that failed to compile makes the
        // link fail too.
        if (gl.GetProgram(linked, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The canvas shader does not link: {gl.GetProgramInfoLog(linked)}");
        return linked;
    }
}
