using Silk.NET.OpenGL;

namespace Underlode.Desktop;

/// <summary>The one texture of all glyphs and icons, packed in shelves. Only starting over frees room.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int Width = 2048;
    private const int FirstHeight = 1024;
    private const int GreatestHeight = 4096;
    private const int ShelfStep = 16;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly List<Shelf> _shelves = [];
    private int _usedHeight;

    public Atlas(GL gl)
    {
        _gl = gl;
        _texture = gl.GenTexture();
        Allocate(FirstHeight);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 0);
    }

    public PixelSize Size { get; private set; }

    public bool CanGrow => Size.Height < GreatestHeight;

    /// <summary>Whether a picture was refused since the last <see cref="Clear"/>.</summary>
    public bool IsFull { get; private set; }

    public void Bind() => _gl.BindTexture(GLEnum.Texture2D, _texture);

    /// <returns>
    /// Its place in pixels, from the centre of the first to the centre of the last, so that filtering never reaches a
    /// neighbour; null when there is no room.
    /// </returns>
    public Region? Add(ReadOnlySpan<Rgba8> pixels, PixelSize size)
    {
        if (FindShelf(size) is not { } shelf)
        {
            IsFull = true;
            return null;
        }

        Bind();
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        _gl.TexSubImage2D(GLEnum.Texture2D, 0, shelf.UsedWidth, shelf.Y, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        var first = new Vector2(shelf.UsedWidth + 0.5f, shelf.Y + 0.5f);
        shelf.UsedWidth += size.Width;
        return new Region(first, first + size.ToVector() - Vector2.One);
    }

    public void Clear(bool grow)
    {
        if (grow)
            Allocate(Size.Height * 2);

        _shelves.Clear();
        (_usedHeight, IsFull) = (0, false);
    }

    public void Dispose() => _gl.DeleteTexture(_texture);

    private void Allocate(int height)
    {
        Size = new PixelSize(Width, height);
        Bind();
        _gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, Width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
    }

    private Shelf? FindShelf(PixelSize size)
    {
        var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = _shelves.Find(shelf => shelf.Height == height && shelf.UsedWidth + size.Width <= Width);
        if (shelf is null && _usedHeight + height <= Size.Height)
        {
            _shelves.Add(shelf = new Shelf(_usedHeight, height));
            _usedHeight += height;
        }

        return shelf;
    }

    private sealed record Shelf(int Y, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
