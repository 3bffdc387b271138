namespace Underlode.Game;

/// <summary>No shipped scene uses this; it is kept on purpose.</summary>
internal sealed class BoolGrid : Grid<bool>
{
    /// <summary>Loads a grid with its cells, or with empty ones.</summary>
    public BoolGrid(int columns =
        DefaultSize, int rows = DefaultSize, Array2D[]? cells = null) : base(columns, rows) => Generate(cells);

    public override void Generate(Array2D[]? arrays) => Array = CreateArray(arrays);
}
