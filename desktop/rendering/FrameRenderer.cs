using System.Runtime.InteropServices;

namespace Underlode.Desktop;

/// <summary>Draws what a runtime describes: the world, then the interface over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly Gpu _gpu;
    private readonly MeshPainter _meshes;
    private readonly IconBaker _icons;
    private readonly UiPainter _ui;
    private readonly FrameContents _contents = new();
    private RenderTarget? _smoothTarget;

    public FrameRenderer(Gpu gpu)
    {
        _gpu = gpu;
        _meshes = new MeshPainter(gpu);
        _icons = new IconBaker(gpu, _meshes);
        _ui = new UiPainter(gpu, _icons);
    }

    /// <param name="runtime">Its screen takes the size of the surface.</param>
    /// <param name="surface">Where the picture goes.</param>
    /// <param name="smooth">Whether to multisample the world. The interface smooths its own edges.</param>
    public void Draw(Runtime runtime, Surface surface, bool smooth)
    {
        runtime.ScreenSize = surface.Size.ToVector();
        _contents.Collect(runtime);
        Draw(_contents, surface, smooth);
    }

    /// <summary>
    /// Draws a frame that is not meant to be shown. The first one costs a quarter of a second, in which .NET compiles the
    /// renderer and the driver its shaders, and this can be done while the game is still being built.
    /// </summary>
    public void WarmUp(Surface surface) => Draw(FrameContents.Sample(), surface, smooth: true);

    public Rgba8[] DrawIcon(ModelSprite sprite, int side) => _icons.Bake(sprite, side);

    public void Dispose()
    {
        _smoothTarget?.Dispose();
        _ui.Dispose();
        _meshes.Dispose();
    }

    private void Draw(FrameContents contents, Surface surface, bool smooth)
    {
        _gpu.ResetCounts();
        _ui.Prepare(CollectionsMarshal.AsSpan(contents.Commands), contents.UiScale);

        var smoothSurface = KeepSmoothTarget(smooth ? surface.Size : null);
        (smoothSurface ?? surface).Bind(_gpu.Gl);
        _meshes.Draw(CollectionsMarshal.AsSpan(contents.Instances), contents.View, contents.Background);
        _meshes.DrawLines(contents.Lines);
        smoothSurface?.CopyTo(_gpu.Gl, surface);
        _ui.Draw(surface.Size);
    }

    private Surface? KeepSmoothTarget(PixelSize? size)
    {
        if (_smoothTarget?.Surface.Size != size)
        {
            _smoothTarget?.Dispose();
            _smoothTarget = size is { } wanted ? new RenderTarget(_gpu.Gl, wanted, smooth: true) : null;
        }

        return _smoothTarget?.Surface;
    }
}
