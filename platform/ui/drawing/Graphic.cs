namespace Underlode.Platform;

/// <summary>Drawn in its object's rectangle while it is enabled: an <see cref="Image"/> or a <see cref="Label"/>.</summary>
public abstract class Graphic : Component
{
    private protected Graphic()
    {
    }

    public Color Color { get; set; } = Color.White;
}

/// <summary>One graphic to draw.</summary>
/// <param name="Graphic">What to draw.</param>
/// <param name="ToScreen">From the rectangle's space (origin in the middle, y up) to pixels from the bottom left.</param>
/// <param name="Size">The rectangle, in its own space.</param>
/// <param name="Alpha">A factor on every opacity.</param>
public readonly record struct UiCommand(Graphic Graphic, Matrix3x2 ToScreen, Vector2 Size, float Alpha);
