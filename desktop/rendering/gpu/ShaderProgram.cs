/*
 * Compiles and links a pair of shaders in the constructor, and throws a DisplayException with the
 * driver's log if either step fails. Load takes both sources from embedded files that share a name
 * and differ in extension. The setters write to whichever program is current, so Use must come
 * before them, and again after another program was used.
 */
using Silk.NET.OpenGL;

namespace Underlode.Desktop;

/// <summary>A linked vertex and fragment shader. Uniforms can be set after <see cref="Use"/>.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    /// <summary>
    /// Locations are fixed once the program is linked, so each name is looked up once. An unknown
    /// name is remembered as -1, which OpenGL ignores when a value is set.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"The graphics driver could not link a shader: {gl.GetProgramInfoLog(_program)}");
    }

    public static ShaderProgram Load(GL gl, string name) =>
        new(gl, Resources.Text($"{name}.vert"), Resources.Text($"{name}.frag"));

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    /// <summary>
    /// The matrix goes over untransposed: .NET stores it by rows for row vectors, and OpenGL reads
    /// the same numbers as columns for column vectors, so both transform a point alike.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public void Dispose() => _gl.DeleteProgram(_program);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"The graphics driver could not compile a shader: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_program, shader);
        // An attached shader is only marked here, and goes when the program is deleted.
        _gl.DeleteShader(shader);
    }

    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_program, name);

        return location;
    }
}
