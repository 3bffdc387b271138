/*
 * Makes an offscreen framebuffer with a colour and a depth attachment, and frees all three
 * together. The public constructor keeps the colour in a render buffer, multisampled on request,
 * while Readable keeps it in a texture that a shader can sample. The size is fixed, so owners
 * dispose the target and make another when it changes. Construction leaves the new framebuffer
 * bound with its viewport set.
 */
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
        : this(gl, size, smooth ? SmoothSamples : 0, isReadable: false)
    {
    }

    private RenderTarget(GL gl, PixelSize size, uint samples, bool isReadable)
    {
        _gl = gl;
        // The surface must exist and be bound before anything is attached: the attach methods take
        // their size from it and act on the bound framebuffer.
        Surface = new Surface(gl.GenFramebuffer(), size);
        Surface.Bind(gl);
        if (isReadable)
            Picture = _color = AttachTexture();
        else
            _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);

        // Depth takes the same sample count as colour, since OpenGL treats a framebuffer with
        // mixed counts as incomplete.
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public Surface Surface { get; }

    /// <summary>The texture that holds the colour of a readable target, filtered and clamped to its edges; otherwise 0.</summary>
    public uint Picture { get; }

    /// <summary>A plain target whose colour a later pass can read.</summary>
    public static RenderTarget Readable(GL gl, PixelSize size) => new(gl, size, samples: 0, isReadable: true);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Surface.Framebuffer);
        // Textures and render buffers are numbered separately in OpenGL, so the colour must be
        // deleted as the kind it was created as.
        if (Picture != 0)
            _gl.DeleteTexture(Picture);
        else
            _gl.DeleteRenderbuffer(_color);

        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Target, buffer);
        // Zero samples gives an ordinary render buffer, so one call serves smooth and plain
        // targets.
        _gl.RenderbufferStorageMultisample(Target, samples, format, (uint)Surface.Size.Width, (uint)Surface.Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }

    private unsafe uint AttachTexture()
    {
        var texture = _gl.GenTexture();
        _gl.BindTexture(GLEnum.Texture2D, texture);
        var (width, height) = ((uint)Surface.Size.Width, (uint)Surface.Size.Height);
        // The null pointer reserves storage without filling it, so the content is undefined until
        // something is drawn or cleared.
        _gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Only level 0 exists. Together with the linear filter, which needs no mipmaps, this keeps
        // the texture complete for sampling.
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 0);
        const FramebufferAttachment Color = FramebufferAttachment.ColorAttachment0;
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, Color, GLEnum.Texture2D, texture, 0);
        return texture;
    }
}
