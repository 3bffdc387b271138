namespace Underlode.Desktop;

internal static class IconOutline
{
    /// <summary>Fainter pixels belong to a glow, or barely to the shape, and get no line.</summary>
    private const byte LeastOpacity = 64;

    /// <summary>Lays a line of even width under the silhouette of a square picture of premultiplied pixels.</summary>
    public static void Draw(Rgba8[] pixels, int side, float width, Color color)
    {
        var cover = new float[pixels.Length];
        for (var y = 1; y < side - 1; y++)
        {
            for (var x = 1; x < side - 1; x++)
            {
                var i = y * side + x;
                if (pixels[i].A < LeastOpacity)
                    continue;

                // How much of an edge pixel is covered tells how far into it the shape reaches, which keeps the line smooth.
                cover[i] = 1;
                if ((pixels[i - 1].A & pixels[i + 1].A & pixels[i - side].A & pixels[i + side].A) != byte.MaxValue)
                    Stamp(cover, side, x, y, width + pixels[i].A / (float)byte.MaxValue);
            }
        }

        var line = color.Premultiplied();
        for (var i = 0; i < pixels.Length; i++)
        {
            var above = pixels[i].ToVector();
            pixels[i] = Rgba8.From(above + line * cover[i] * (1 - above.W));
        }
    }

    private static void Stamp(float[] cover, int side, int centerX, int centerY, float radius)
    {
        var reach = (int)radius;
        for (var y = Math.Max(centerY - reach, 0); y <= Math.Min(centerY + reach, side - 1); y++)
        {
            for (var x = Math.Max(centerX - reach, 0); x <= Math.Min(centerX + reach, side - 1); x++)
            {
                var share = radius - new Vector2(x - centerX, y - centerY).Length();
                cover[y * side + x] = Math.Clamp(share, cover[y * side + x], 1);
            }
        }
    }
}
