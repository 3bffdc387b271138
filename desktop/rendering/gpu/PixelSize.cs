/*
 * A size in whole pixels, compared by value when render targets are reused.
 */
namespace Underlode.Desktop;

internal readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 ToVector() => new(Width, Height);
}
