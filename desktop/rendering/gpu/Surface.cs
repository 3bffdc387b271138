using Silk.NET.OpenGL;

namespace Underlode.Desktop;

/// <summary>Where a picture goes: the window or a <see cref="RenderTarget"/>.</summary>
internal readonly record struct Surface(uint Framebuffer, PixelSize Size)
{
    public static Surface Window(PixelSize size) => new(0, size);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Copies the picture, averaging its samples, to a surface of the same size, which is left bound.</summary>
    public void CopyTo(GL gl, Surface other)
    {
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        other.Bind(gl);
    }

    /// <summary>The pixels, bottom row first.</summary>
    public Rgba8[] Read(GL gl)
    {
        var pixels = new Rgba8[Size.Width * Size.Height];
        Bind(gl);
        gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}
