/*
 * Goes through the text line by line, collecting rows and settings, then builds a LevelMap and has
 * LevelRules check it. The fields fill up during Parse and are never reset, so each text needs a
 * new parser, as LevelMap.Parse provides. Places are noted along the way, so that a broken rule
 * found at the end can still be traced to its line and column.
 */
namespace Underlode.Content;

/// <summary>Reads one level map, and turns the first fault in it into an error at its place in the text.</summary>
internal sealed class LevelMapParser(string file)
{
    private const char Edge = '|';
    private const string Comment = "//";

    private readonly Dictionary<TargetType, int> _needs = [];
    /// <summary>
    /// Serves twice: to catch a setting that is given again, and to place a breach that names a
    /// setting.
    /// </summary>
    private readonly Dictionary<string, (int Line, int Column)> _valuePlaces = [];
    private readonly List<TileKind[]> _rows = [];
    /// <summary>
    /// Runs parallel to _rows, because comments and blank lines may stand between rows.
    /// </summary>
    private readonly List<int> _rowLines = [];
    private Theme? _theme;
    private Item? _reward;
    private int _line;

    public LevelMap Parse(string text)
    {
        // TrimEnd also removes the '\r' of Windows line ends. Leading blanks stay, so an indented
        // row is taken for a setting.
        foreach (string line in text.Split('\n').Select(line => line.TrimEnd()))
        {
            _line++;
            if (line.StartsWith(Edge))
                ReadRow(line);
            else if (line.Length > 0 && !line.StartsWith(Comment, StringComparison.Ordinal))
                ReadSetting(line);
        }

        if (_rows.Count == 0)
            throw Error(1, $"There is no field. Its rows stand between two '{Edge}'.");

        var theme = _theme ?? throw new LevelMapException(file, 1, 1, "The header names no theme.");
        var map = new LevelMap(theme, _needs, _reward, [.. _rows]);
        // Check is lazy, so nothing is examined past the first breach.
        return LevelRules.Check(map).FirstOrDefault() is { } breach ? throw Error(breach) : map;
    }

    private void ReadRow(string line)
    {
        // A lone '|' would pass as its own closing edge, hence the test of the length.
        if (line.Length < 2 || line[^1] != Edge)
            throw Error(line.Length + 1, $"A row ends with '{Edge}'.");

        string cells = line[1..^1];
        if (_rows is [var first, ..] && cells.Length != first.Length)
            throw Error(line.Length, $"This row has {cells.Length} cells, and the first has {first.Length}.");

        // Column 1 is the edge, so the cell with index 0 stands in column 2.
        _rows.Add([.. cells.Select((cell, i) => Legend.KindOf(cell) ?? throw Error(i + 2, $"'{cell}' is not in the legend."))]);
        _rowLines.Add(_line);
    }

    private void ReadSetting(string line)
    {
        if (line.Split(':', 2) is not [var key, var rest])
            throw Error(1, $"Expected \"name: value\", or a row that begins with '{Edge}'.");

        string value = rest.TrimStart();
        // For "gems: 12", 8 - 2 + 1 gives column 7, where the number begins.
        int column = line.Length - value.Length + 1;
        if (!_valuePlaces.TryAdd(key, (_line, column)))
            throw Error(1, $"\"{key}\" is given twice.");

        if (key == "theme")
            _theme = FindTheme(value) ?? throw Error(column, $"There is no theme \"{value}\".");
        else if (key == LevelRules.RewardSetting)
            _reward = FindItem(value) ?? throw Error(column, $"There is no item \"{value}\". Name one as in \"pick 1\".");
        else if (Enum.GetValues<TargetType>().Where(type => LevelRules.SettingOf(type) == key).ToArray() is [var type])
            _needs[type] = ParseCount(value) ?? throw Error(column, $"\"{value}\" is not a count.");
        else
            throw Error(1, $"There is no setting \"{key}\".");
    }

    private static Theme? FindTheme(string name) =>
        Themes.All.FirstOrDefault(theme => theme.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static Item? FindItem(string name) => Items.All.FirstOrDefault(item => $"{item.Category} {item.Id}" == name);

    private static int? ParseCount(string text) => int.TryParse(text, out int count) && count >= 0 ? count : null;

    private LevelMapException Error(int column, string problem) => new(file, _line, column, problem);

    private LevelMapException Error(LevelRules.Breach breach)
    {
        // The lookup cannot miss: a breach names a setting only for a need above 0 or a reward,
        // and both come from the header. A breach without either has the default cell and points
        // to the first row.
        var (line, column) = breach.Setting is { } key ? _valuePlaces[key] : (_rowLines[breach.Cell.Row], breach.Cell.Column + 2);
        return new LevelMapException(file, line, column, breach.Problem);
    }
}
