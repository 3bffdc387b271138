using Silk.NET.OpenGL;

namespace Underlode.Desktop;

/// <summary>The current OpenGL context, what is known about its driver, and a count of what is drawn through it.</summary>
internal sealed class Gpu
{
    /// <summary>
    /// A software driver sets triangles up on this thread and fills them on others, but only after a flush. Flushing this
    /// often lets the two overlap, which saves a fifth of a frame; twice or half as often saves less.
    /// </summary>
    private const int TrianglesPerFlush = 2500;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private int _flushedTriangles;

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Array.Exists(SoftwareDrivers, Name.Contains);
        Span<int> viewport = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, viewport);
        var side = Math.Min(gl.GetInteger(GetPName.MaxTextureSize), gl.GetInteger(GetPName.MaxRenderbufferSize));
        Largest = new PixelSize(Math.Min(side, viewport[0]), Math.Min(side, viewport[1]));
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public GL Gl { get; }

    /// <summary>The largest picture that the driver takes as a viewport, a texture and a render buffer.</summary>
    public PixelSize Largest { get; }

    public string Name { get; }

    public bool IsSoftware { get; }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles, _flushedTriangles) = (0, 0, 0);

    public void Draw(int vertices, int copies = 1)
    {
        Gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, (uint)vertices, (uint)copies);
        DrawCalls++;
        Triangles += vertices / 3 * copies;
        if (IsSoftware && Triangles - _flushedTriangles > TrianglesPerFlush)
        {
            Gl.Flush();
            _flushedTriangles = Triangles;
        }
    }

    public void DrawLines(int vertices)
    {
        Gl.DrawArraysInstanced(PrimitiveType.Lines, 0, (uint)vertices, 1);
        DrawCalls++;
    }
}
