using System.Runtime.InteropServices;
using StbImageWriteSharp;
using Underlode.Desktop;

namespace Underlode.Screenshots;

/// <summary>Takes pictures of a runtime with the game's own renderer. On Linux it needs no display.</summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly FrameRenderer _renderer;

    public Studio() => _renderer = new FrameRenderer(_window.Gpu);

    /// <summary>Of the last picture. Icons that were shown for the first time count too.</summary>
    public (int DrawCalls, int Triangles) Cost => (_window.Gpu.DrawCalls, _window.Gpu.Triangles);

    /// <summary>Writes a PNG of the runtime as it stands, and leaves its screen at that size. No frame is run.</summary>
    public void Save(Runtime runtime, string path, int width = GameWindow.DefaultWidth, int height = GameWindow.DefaultHeight)
    {
        var pixels = Rgba8.ForExport(Take(runtime, new PixelSize(width, height)), width);
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(bytes, width, height, ColorComponents.RedGreenBlueAlpha, file);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    /// <returns>The pixels, bottom row first.</returns>
    internal Rgba8[] Take(Runtime runtime, PixelSize size)
    {
        using var target = new RenderTarget(_window.Gpu.Gl, size, smooth: false);
        _renderer.Draw(runtime, target.Surface, smooth: true);
        return target.Surface.Read(_window.Gpu.Gl);
    }
}
