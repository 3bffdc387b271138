namespace Underlode.Platform;

/// <summary>Puts its active children in equal cells, left to right and then downward. Inactive ones leave no gap.</summary>
public sealed class GridLayout : Component
{
    /// <summary>The distance from one cell to the next.</summary>
    public required Vector2 Pitch { get; init; }

    public required int Columns { get; init; }

    /// <summary>Where the cells gather when they do not fill the rectangle; a short last row gathers the same way.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public static GridLayout Row(float pitch) => new() { Pitch = new Vector2(pitch, 0), Columns = int.MaxValue };

    public static GridLayout Column(float pitch, Vector2 alignment) =>
        new() { Pitch = new Vector2(0, pitch), Columns = 1, Alignment = alignment };

    /// <summary>The middle of a cell, from the middle of an area. Along an axis without pitch, the two coincide.</summary>
    internal Vector2 Cell(int index, int count, Vector2 area)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var cells = new Vector2(Math.Min(Columns, count - row * Columns), (count - 1) / Columns + 1);
        var block = cells * Pitch;
        var middle = (area - block) * (Alignment - Anchor.Center) * new Vector2(MathF.Sign(Pitch.X), MathF.Sign(Pitch.Y));
        return middle + new Vector2(column + 0.5f - cells.X / 2, cells.Y / 2 - row - 0.5f) * Pitch;
    }
}
