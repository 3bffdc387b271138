namespace Underlode.Desktop;

/// <summary>A transform split into its scale and the rest, so that shapes are measured and smoothed in pixels.</summary>
internal readonly record struct UiFrame(Vector2 Scale, Matrix3x2 ToScreen)
{
    private const float SmallestScale = 1e-3f;

    public float LesserScale => Math.Min(Scale.X, Scale.Y);

    public bool IsVisible => LesserScale > SmallestScale;

    public static UiFrame Of(in Matrix3x2 toScreen)
    {
        var scale = new Vector2(toScreen.X.Length(), toScreen.Y.Length());
        return new UiFrame(scale, Matrix3x2.CreateScale(Vector2.One / scale) * toScreen);
    }
}
