/*
 * Draws a fixed scene whose cost is the yardstick for the game's frames. The constructor compiles
 * the shaders and uploads one cube of 36 vertices; Draw sets the state it relies on and issues
 * that cube 375 times, with the vertex shader placing each copy by its instance number. The OpenGL
 * objects belong to the window's context, so Dispose has to run while the window still exists.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Underlode.Desktop;

namespace Underlode.Benchmarks;

/// <summary>The base of the drawing rows: 25 by 15 lit cubes that fill the window, in one instanced call.</summary>
internal sealed class BareWall : IDisposable
{
    /// <summary>
    /// Has to match the shader, which puts 25 cubes in a row: instance 374 lands at x = 374 % 25 -
    /// 12 = 12 and y = 374 / 25 - 7 = 7.
    /// </summary>
    private const int Cubes = 375;

    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 worldToClip;
        out vec3 color;
        void main()
        {
            gl_Position = worldToClip * vec4(position + vec3(gl_InstanceID % 25 - 12, gl_InstanceID / 25 - 7, 0), 1.0);
            color = vec3(0.8, 0.5, 0.3) * (0.5 + 0.5 * dot(normal, vec3(0.3, 0.5, 0.8)));
        }
        """;

    private const string FragmentShader = """
        #version 330 core
        in vec3 color;
        out vec4 pixel;
        void main() { pixel = vec4(color, 1.0); }
        """;

    /// <summary>
    /// The front faces lie 17.5 away, where the view is about 24.5 wide and 13.8 high, just less
    /// than the 25 by 15 wall.
    /// </summary>
    private static readonly Matrix4x4 WorldToClip =
        Matrix4x4.CreateTranslation(0, 0, -18) * Matrix4x4.CreatePerspectiveFieldOfView(0.75f, 16f / 9, 1, 100);

    private readonly Gpu _gpu;
    private readonly ShaderProgram _shader;
    private readonly uint _vertexArray;
    private readonly VertexBuffer<Corner> _buffer;
    private readonly Corner[] _cube = [.. Cube()];

    public BareWall(Gpu gpu)
    {
        _gpu = gpu;
        _shader = new ShaderProgram(gpu.Gl, VertexShader, FragmentShader);
        _vertexArray = gpu.Gl.GenVertexArray();
        gpu.Gl.BindVertexArray(_vertexArray);
        _buffer = new VertexBuffer<Corner>(gpu.Gl, [VertexAttribute.Floats(0, 3), VertexAttribute.Floats(1, 3)]);
        _buffer.Upload(_cube, BufferUsageARB.StaticDraw);
        _buffer.FeedPerVertex();
    }

    public void Draw(Surface surface)
    {
        var gl = _gpu.Gl;
        surface.Bind(gl);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        // Clearing depth has no effect while depth writes are masked, so this precedes Clear.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.BindVertexArray(_vertexArray);
        _shader.Use();
        _shader.Set("worldToClip", WorldToClip);
        _gpu.Draw(_cube.Length, Cubes);
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _shader.Dispose();
        _gpu.Gl.DeleteVertexArray(_vertexArray);
    }

    private static IEnumerable<Corner> Cube()
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        (int U, int V)[] corners = [(-1, -1), (1, -1), (1, 1), (-1, -1), (1, 1), (-1, 1)];
        // Multiplying the U axis by side reverses the corner order on the negative faces, so each
        // triangle is counter-clockwise from outside and survives culling.
        return
            from axis in Enumerable.Range(0, 3)
            from side in new[] { -1, 1 }
            from corner in corners
            let normal = axes[axis] * side
            select new Corner((normal + axes[(axis + 1) % 3] * side * corner.U + axes[(axis + 2) % 3] * corner.V) / 2, normal);
    }

    /// <summary>
    /// The field order has to match attributes 0 and 1, three floats each.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector3 Normal);
}
