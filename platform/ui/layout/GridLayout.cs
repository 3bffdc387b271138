namespace Underlode.Platform;

/// <summary>Puts its active children in equal cells, left to right and then downward. Inactive ones leave no gap.</summary>
public sealed class GridLayout : Component
{
    /// <summary>The distance from one cell to the next.</summary>
    public required Vector2 Pitch { get; init; }

    public required int Columns { get; init; }

    /// <summary>Where the cells gather when they do not fill the rectangle; a short last row gathers the same way.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>
    /// Whether cells that would overrun the rectangle are made smaller, as few as that takes, and set in as many columns
    /// as then fit, so that they all stay inside it. A row or a column only shrinks.
    /// </summary>
    public bool Fits { get; init; }

    public static GridLayout Row(float pitch, bool fits = false) =>
        new() { Pitch = new Vector2(pitch, 0), Columns = int.MaxValue, Fits = fits };

    public static GridLayout Column(float pitch, Vector2 alignment) =>
        new() { Pitch = new Vector2(0, pitch), Columns = 1, Alignment = alignment };

    /// <summary>The columns and the scale of the cells, for a number of cells in an area.</summary>
    internal (int Columns, float Scale) Fit(int count, Vector2 area)
    {
        int columns = Math.Clamp(Columns, 1, Math.Max(count, 1));
        float scale = ScaleOf(columns, count, area);
        if (!Fits || scale >= 1 || Pitch.X == 0 || Pitch.Y == 0)
            return (columns, Fits ? MathF.Min(scale, 1) : 1);

        for (int tried = 1; tried <= count; tried++)
        {
            if (ScaleOf(tried, count, area) is var larger && larger > scale)
                (columns, scale) = (tried, larger);
        }

        return (columns, MathF.Min(scale, 1));
    }

    /// <summary>The middle of a cell, from the middle of an area. Along an axis without pitch, the two coincide.</summary>
    internal Vector2 Cell(int index, int count, Vector2 area, (int Columns, float Scale) fit)
    {
        var pitch = Pitch * fit.Scale;
        var (row, column) = Math.DivRem(index, fit.Columns);
        var cells = new Vector2(Math.Min(fit.Columns, count - row * fit.Columns), (count - 1) / fit.Columns + 1);
        var block = cells * pitch;
        var middle = (area - block) * (Alignment - Anchor.Center) * new Vector2(MathF.Sign(Pitch.X), MathF.Sign(Pitch.Y));
        return middle + new Vector2(column + 0.5f - cells.X / 2, cells.Y / 2 - row - 0.5f) * pitch;
    }

    /// <summary>The largest scale at which the cells in so many columns fit the area; an axis without pitch sets none.</summary>
    private float ScaleOf(int columns, int count, Vector2 area)
    {
        var block = new Vector2(Math.Min(columns, count), (count - 1) / columns + 1) * Vector2.Abs(Pitch);
        float across = block.X > 0 ? area.X / block.X : float.PositiveInfinity;
        float down = block.Y > 0 ? area.Y / block.Y : float.PositiveInfinity;
        return MathF.Min(across, down);
    }
}
