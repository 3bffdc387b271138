namespace Underlode.Game;

/// <summary>A level's cells, each the index of a tile template.</summary>
internal sealed class IntGrid : Grid<int>
{
    /// <summary>Loads a grid with its cells, or with empty ones.</summary>
    public IntGrid(int columns = DefaultSize, int rows = DefaultSize, Array2D[]? cells = null) : base(columns, rows)
    {
        if (cells is not null)
            Array = CreateArray(cells);
        CreateNewArray();
    }

    public override void Generate(Array2D[]? arrays)
    {
        Runtime.Current.Log("Generated");
        Array = CreateArray(arrays);
    }

    public void CreateNewArray()
    {
        if (Array is null)
            ForceCreate();
    }

    public void ForceCreate()
    {
        Array = CreateArray(null);
        Runtime.Current.Log("Array created");
    }

    public void Reset()
    {
        foreach (var column in Array)
            column.Rows.AsSpan().Clear();
    }
}
