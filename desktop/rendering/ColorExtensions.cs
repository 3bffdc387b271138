/*
 * Turns colours into vectors. Premultiplying caps channels at 1 first: (2, 0.5, 0) at opacity 0.5
 * becomes (0.5, 0.25, 0, 0.5).
 */
namespace Underlode.Desktop;

internal static class ColorExtensions
{
    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);

    public static Vector4 Premultiplied(this Color color)
    {
        var opacity = Math.Clamp(color.A, 0, 1);
        return new Vector4(Vector3.Min(color.Rgb(), Vector3.One) * opacity, opacity);
    }
}
