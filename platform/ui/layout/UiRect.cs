namespace Underlode.Platform;

/// <summary>
/// Makes its object a rectangle of the interface, anchored in its parent's. The object's local x and y move it from its
/// anchor, in interface units with y up; its scale and its turn about z apply around the pivot, to its children too.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The lower left of the anchor, from 0 to 1 across the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <summary>The upper right of the anchor. Where it differs from the lower left, the rectangle stretches.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that sits on the anchor, from 0 to 1 across it.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Added to the size of the anchor.</summary>
    public Vector2 Size { get; set; }

    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.XY();
        set => Object.LocalPosition = value.WithZ();
    }

    /// <summary>Its size in interface units, as last laid out.</summary>
    public Vector2 LaidOutSize { get; private set; }

    /// <summary>From its own space, with the origin in its middle, to pixels; as last laid out.</summary>
    public Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>A rectangle of a fixed size whose own <paramref name="anchor"/> point sits on its parent's.</summary>
    public static UiRect At(Vector2 anchor, float width, float height) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, Size = new Vector2(width, height) };

    /// <summary>A rectangle that fills its parent, less a margin on every side.</summary>
    public static UiRect Filling(float margin = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-2 * margin) };

    /// <summary>A pixel in the rectangle's own space.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(pixel, toLocal) : new Vector2(float.PositiveInfinity);

    internal bool Contains(Vector2 pixel) => Vector2.LessThanOrEqualAll(Vector2.Abs(FromScreen(pixel)), LaidOutSize / 2);

    internal void PlaceAsRoot(Vector2 size, Matrix3x2 toScreen) => (LaidOutSize, ToScreen) = (size, toScreen);

    /// <summary>
    /// Lays it out by its anchors, or around the middle of the cell that a row or grid gives it, at the scale that the
    /// grid gives its cells.
    /// </summary>
    internal void Place(UiRect parent, Vector2? cell, float cellScale = 1)
    {
        LaidOutSize = Size + (AnchorMax - AnchorMin) * parent.LaidOutSize;
        var middleToPivot = (Pivot - Anchor.Center) * LaidOutSize;
        var anchor = cell + middleToPivot ?? (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Anchor.Center) * parent.LaidOutSize;

        var local = Matrix3x2.CreateTranslation(-middleToPivot) * Matrix3x2.CreateScale(Object.LocalScale.XY() * cellScale);
        if (Object.LocalRotation is { IsIdentity: false } turn)
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        local.Translation += anchor + AnchoredPosition;
        ToScreen = local * parent.ToScreen;
    }
}
