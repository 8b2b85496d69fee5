/*
 * Compiles and links shader text, then sets uniforms on the result by name. Load reads embedded
 * files and throws when they are rejected, while Compile logs and returns null so that a caller
 * can fall back. Uniform calls act on the program in use, so Use has to come before Set.
 */
using Silk.NET.OpenGL;

namespace Ravok.Desktop;

/// <summary>A linked pair of shaders.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    private GlProgram(GL gl, uint handle) => (this.gl, this.handle) = (gl, handle);

    /// <summary>The text of a file in <c>shaders/</c>.</summary>
    public static string Source(string fileName)
    {
        // The resource name is the bare file name; an unknown one yields null and the reader's
        // constructor throws.
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    /// <summary>One of the renderer's own programs, without which it cannot draw.</summary>
    public static GlProgram Load(GL gl, string vertexFile, string fragmentFile, string defines = "") =>
        Compile(gl, fragmentFile, defines + Source(vertexFile), defines + Source(fragmentFile))
        ?? throw new DisplayException($"the graphics driver rejects {fragmentFile}.");

    /// <summary>A program that fails to compile is logged with its name and answered with null.</summary>
    public static GlProgram? Compile(GL gl, string name, string vertex, string fragment)
    {
        var handle = gl.CreateProgram();
        var complaints = "";
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment) })
        {
            var shader = gl.CreateShader(type);
            // The version directive has to come first, so it is added here, ahead of any defines
            // the caller put before the source.
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            complaints += gl.GetShaderInfoLog(shader);
            gl.AttachShader(handle, shader);
            // Deleting an attached shader just marks it; it lives until the program goes.
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(handle);
        // A shader that failed to compile makes the link fail, so this one check covers both
        // stages.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
            return new GlProgram(gl, handle);
        Log.Error($"The shader {name} does not compile: {complaints}{gl.GetProgramInfoLog(handle)}");
        gl.DeleteProgram(handle);
        return null;
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);
    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);
    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);
    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);
    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        // Without transposing, a row-major Matrix4x4 is read as columns, so matrix * vector in the
        // shader equals vector * matrix here.
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Locate(name), (uint)values.Length, false, (float*)first);
    }

    /// <summary>
    /// A name the program lacks is cached as -1, which OpenGL ignores, so callers may set uniforms
    /// that a shader variant does not have.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
