using Silk.NET.OpenGL;

namespace Underlode.Desktop;

/// <summary>
/// Where the world is drawn when its edges are smoothed. A graphics card multisamples it, nearly for free. On a software
/// driver that would double the cost of the picture, so there it is drawn plainly, and a pass over the finished picture smooths
/// the edges that it finds, for a third to a half of that.
/// </summary>
internal sealed class SmoothTarget(Gpu gpu) : IDisposable
{
    private readonly GL _gl = gpu.Gl;
    private readonly ShaderProgram? _edgePass = gpu.IsSoftware ? ShaderProgram.Load(gpu.Gl, "edges") : null;
    private readonly uint _vertexArray = gpu.Gl.GenVertexArray();
    private RenderTarget? _target;

    /// <summary>A surface of this size to draw on. It is made anew when the size changes.</summary>
    public Surface Keep(PixelSize size)
    {
        if (_target?.Surface.Size != size)
        {
            Release();
            _target = _edgePass is null ? new RenderTarget(_gl, size, smooth: true) : RenderTarget.Readable(_gl, size);
        }

        return _target.Surface;
    }

    /// <summary>Frees the surface until it is kept again.</summary>
    public void Release()
    {
        _target?.Dispose();
        _target = null;
    }

    /// <summary>Puts the smoothed picture on a surface of its size, and leaves that bound.</summary>
    public void CopyTo(Surface surface)
    {
        var target = _target ?? throw new InvalidOperationException("There is no picture to copy.");
        if (_edgePass is null)
        {
            target.Surface.CopyTo(_gl, surface);
            return;
        }

        surface.Bind(_gl);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindTexture(GLEnum.Texture2D, target.Picture);
        _edgePass.Use();
        gpu.Draw(3);
    }

    public void Dispose()
    {
        Release();
        _edgePass?.Dispose();
        _gl.DeleteVertexArray(_vertexArray);
    }
}
