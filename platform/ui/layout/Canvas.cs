namespace Underlode.Platform;

/// <summary>Where a canvas lies.</summary>
public enum CanvasSpace
{
    /// <summary>It covers the window.</summary>
    Screen,

    /// <summary>It is a point at its object in the world, and what hangs from it keeps the scale of the screen.</summary>
    Pinned,

    /// <summary>As <see cref="Pinned"/>, but scaled like the world there, at <see cref="Canvas.UnitsPerWorldUnit"/>.</summary>
    World,
}

/// <summary>The root of a tree of <see cref="UiRect"/>s. Later siblings are drawn over earlier ones.</summary>
public sealed class Canvas : Component
{
    public const float UnitsPerWorldUnit = 64;

    public CanvasSpace Space { get; init; }

    /// <summary>A canvas of a higher order is drawn over one of a lower, and asked first for the pointer.</summary>
    public int Order { get; init; }

    internal UiRect Rect => field ??= Object.Find<UiRect>() ?? Object.Add(new UiRect());

    /// <summary>Lays out its own rectangle; false when it hangs at a point that is far out of view.</summary>
    internal bool Place()
    {
        var screen = Runtime.ScreenSize;
        float scale = Runtime.Ui.ScaleOn(screen);
        if (Space == CanvasSpace.Screen)
        {
            Rect.PlaceAsRoot(screen / scale, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(screen / 2));
            return true;
        }

        if (Runtime.Graphics.MainCamera?.WorldToScreen(Object.DrawnPosition) is not var (pixel, pixelsPerUnit))
            return false;

        if (Space == CanvasSpace.World)
            scale = pixelsPerUnit / UnitsPerWorldUnit;
        Rect.PlaceAsRoot(Vector2.Zero, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(pixel));
        return Vector2.LessThanAll(Vector2.Abs(pixel - screen / 2), screen);
    }

    protected override void OnEnable() => Runtime.Ui.Add(this);

    protected override void OnDisable() => Runtime.Ui.Remove(this);
}
