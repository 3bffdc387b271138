using Silk.NET.OpenGL;

namespace Underlode.Desktop;

/// <summary>A colour and a depth buffer to draw into, away from the window.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <summary>Every OpenGL 3.3 driver offers four samples; few offer more for free.</summary>
    private const uint SmoothSamples = 4;

    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depth;

    public RenderTarget(GL gl, PixelSize size, bool smooth)
    {
        _gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), size);
        Surface.Bind(gl);
        var samples = smooth ? SmoothSamples : 0;
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public Surface Surface { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Surface.Framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Target, buffer);
        _gl.RenderbufferStorageMultisample(Target, samples, format, (uint)Surface.Size.Width, (uint)Surface.Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}
