namespace Underlode.Game;

/// <summary>A designer's table of cells, stored by column.</summary>
internal abstract class Grid<T>(int columns, int rows)
{
    protected const int DefaultSize = 3;

    public int Columns { get; set; } = columns;
    public int Rows { get; set; } = rows;

    /// <summary>The cell of column c and row r is <c>Array[c].Rows[r]</c>.</summary>
    public Array2D[] Array { get; protected set; } = null!;

    /// <summary>Makes the cells anew at the present size, keeping those given.</summary>
    public abstract void Generate(Array2D[]? arrays);

    public Array2D[] CreateArray(Array2D[]? arrays)
    {
        var created = new Array2D[Columns];
        for (int column = 0; column < Columns; column++)
            created[column] = new Array2D(new T[Rows]);
        for (int column = 0; column < arrays?.Length; column++)
            arrays[column].Rows.CopyTo(created[column].Rows, 0);
        return created;
    }

    /// <summary>One column, row 0 first.</summary>
    internal sealed record Array2D(T[] Rows);
}
