namespace Underlode.Content;

/// <summary>A place in a field. Row 0 is the surface, and rows count downward.</summary>
internal readonly record struct Cell(int Column, int Row)
{
    /// <summary>Its middle in the world.</summary>
    public Vector3 Position => new(Column, -Row, 0);

    public Cell Below => this with { Row = Row + 1 };
    public Cell[] Neighbours => [Below, Beside(-1), Beside(1), this with { Row = Row - 1 }];

    public static Cell At(Vector3 position) => new((int)MathF.Round(position.X), (int)MathF.Round(-position.Y));

    public Cell Beside(int columns) => this with { Column = Column + columns };
}
