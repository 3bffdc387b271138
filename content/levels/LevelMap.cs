namespace Underlode.Content;

/// <summary>A level as its designer wrote it: a header and a picture of the field. See docs/content.md.</summary>
internal sealed class LevelMap(Theme theme, IReadOnlyDictionary<TargetType, int> needs, Item? reward, TileKind[][] rows)
{
    public Theme Theme => theme;

    /// <summary>The item whose blueprint is in the chest.</summary>
    public Item? Reward => reward;

    public int Columns => rows[0].Length;
    public int Rows => rows.Length;

    /// <summary>The cell under the miner's feet.</summary>
    public Cell Start => new(Columns / 2, 0);

    /// <summary>In reading order.</summary>
    public IEnumerable<Cell> Cells => Enumerable.Range(0, Columns * Rows).Select(i => new Cell(i % Columns, i / Columns));

    /// <summary>Gems, rubies and diamonds, in that order.</summary>
    public GridGenerator.LevelContent[] Contents =>
        [.. Enum.GetValues<TargetType>().Select(type => new GridGenerator.LevelContent(type, Count(type), Needed(type)))];

    /// <summary>Everything outside the picture counts as frame.</summary>
    public TileKind this[Cell cell] => Contains(cell) ? rows[cell.Row][cell.Column] : TileKind.Frame;

    /// <summary>Reads a map and checks it against the rules of a level. <paramref name="file"/> names it in errors.</summary>
    /// <exception cref="LevelMapException">The text is no map, or the level could not be played or won.</exception>
    public static LevelMap Parse(string file, string text) => new LevelMapParser(file).Parse(text);

    /// <summary>Reads one of the maps that are embedded in the assembly.</summary>
    public static LevelMap Load(string file)
    {
        using var reader = new StreamReader(
            typeof(LevelMap).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file));
        return Parse(file, reader.ReadToEnd());
    }

    public bool Contains(Cell cell) => cell.Column >= 0 && cell.Column < Columns && cell.Row >= 0 && cell.Row < Rows;

    /// <summary>Whether the unbreakable strip that carries forge, coach and shop lies there.</summary>
    public bool IsOnStrip(Cell cell) =>
        cell.Row == 0 && cell.Column - Start.Column is >= -GridGenerator.StripLeft and <= GridGenerator.StripRight and not 0;

    public int Count(TargetType type) => rows.Sum(row => row.Count(kind => kind.Treasure == type));

    public int Needed(TargetType type) => needs.GetValueOrDefault(type);
}
