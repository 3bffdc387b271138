namespace Underlode.Game;

/// <summary>
/// The alpha of a picture's colour, so 1 is opaque.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal static class ImageExtentions
{
    public static void SetTransparency(this Image image, float value) => image.Color = image.Color with { A = value };

    public static float GetTransparency(this Image image) => image.Color.A;

    public static void SetTransparency(this SpriteRenderer spriteRenderer, float value) =>
        spriteRenderer.Color = spriteRenderer.Color with { A = value };

    public static float GetTransparency(this SpriteRenderer spriteRenderer) => spriteRenderer.Color.A;
}
