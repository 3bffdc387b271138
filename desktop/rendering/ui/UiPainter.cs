namespace Underlode.Desktop;

/// <summary>Draws the commands of the interface.</summary>
internal sealed class UiPainter : IDisposable
{
    private readonly Atlas _atlas;
    private readonly QuadBatch _batch;
    private readonly IconCache _icons;
    private readonly ImageQuads _images;
    private readonly LabelQuads _labels;

    public UiPainter(Gpu gpu, IconBaker baker)
    {
        _atlas = new Atlas(gpu.Gl);
        _batch = new QuadBatch(gpu);
        _icons = new IconCache(baker, _atlas);
        _images = new ImageQuads(_batch, _icons);
        _labels = new LabelQuads(_batch, _atlas);
    }

    /// <summary>
    /// Builds the quads, at <paramref name="restingScale"/> pixels to an interface unit for a canvas that covers the screen. New
    /// icons are drawn on the way, so this comes before the frame's surface is bound.
    /// </summary>
    public void Prepare(ReadOnlySpan<UiCommand> commands, float restingScale)
    {
        Build(commands, restingScale);

        // A full atlas holds mostly what earlier scenes and window sizes needed. It grows only when one frame overfills it.
        for (var grow = false; _atlas.IsFull && (!grow || _atlas.CanGrow); grow = true)
        {
            _atlas.Clear(grow);
            _icons.Forget();
            _labels.Forget();
            Build(commands, restingScale);
        }
    }

    public void Draw(PixelSize screen) => _batch.Draw(_atlas, screen);

    public void Dispose()
    {
        _batch.Dispose();
        _atlas.Dispose();
    }

    private void Build(ReadOnlySpan<UiCommand> commands, float restingScale)
    {
        _batch.Clear();
        foreach (ref readonly var command in commands)
        {
            if (command.Graphic is Image image)
                _images.Add(image, command, restingScale);
            else if (command.Graphic is Label label)
                _labels.Add(label, command);
        }
    }
}
