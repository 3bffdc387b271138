using System.Runtime.InteropServices;

namespace Underlode.Desktop;

/// <summary>Draws what a runtime describes: the world, then the interface over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly Gpu _gpu;
    private readonly MeshPainter _meshes;
    private readonly UiPainter _ui;
    private readonly List<MeshInstance> _instances = [];
    private readonly List<UiCommand> _commands = [];
    private RenderTarget? _smoothTarget;

    public FrameRenderer(Gpu gpu)
    {
        _gpu = gpu;
        _meshes = new MeshPainter(gpu);
        _ui = new UiPainter(gpu, new IconBaker(gpu, _meshes));
    }

    /// <param name="runtime">Its screen size must be that of the surface.</param>
    /// <param name="surface">Where the picture goes.</param>
    /// <param name="smooth">Whether to multisample the world. The interface smooths its own edges.</param>
    public void Draw(Runtime runtime, Surface surface, bool smooth)
    {
        _gpu.ResetCounts();
        runtime.Ui.Collect(_commands);
        _ui.Prepare(CollectionsMarshal.AsSpan(_commands), surface.Size);

        var smoothSurface = KeepSmoothTarget(smooth ? surface.Size : null);
        (smoothSurface ?? surface).Bind(_gpu.Gl);
        DrawWorld(runtime.Graphics);
        smoothSurface?.CopyTo(_gpu.Gl, surface);
        _ui.Draw(surface.Size);
    }

    public void Dispose()
    {
        _smoothTarget?.Dispose();
        _ui.Dispose();
        _meshes.Dispose();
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

    private void DrawWorld(Graphics graphics)
    {
        var camera = graphics.MainCamera;
        var view = new SceneView(camera?.WorldToClip ?? default, camera?.Eye ?? default, graphics.Lighting, graphics.Lamp);
        graphics.Collect(_instances);
        _meshes.Draw(CollectionsMarshal.AsSpan(_instances), view, (camera?.Background ?? Color.Black) with { A = 1 });
        _meshes.DrawLines(graphics.Debug.Lines);
    }
}
