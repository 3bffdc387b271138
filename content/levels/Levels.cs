namespace Underlode.Content;

/// <summary>The levels of the campaign, in the order of their maps' file names.</summary>
internal static class Levels
{
    private const string FilePrefix = "level-";

    /// <summary>One more than this many tiles in ten are set back, by far less than half the depth of a collider.</summary>
    private const int SetBackFrequency = 2;
    private const float SetBack = 0.08f;

    public static LevelMap[] Maps => field ??=
    [
        .. typeof(Levels).Assembly.GetManifestResourceNames()
            .Where(file => file.StartsWith(FilePrefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(LevelMap.Load),
    ];

    public static Template<Level>[] All => field ??= Array.ConvertAll(Maps, From);

    /// <summary>What the chests of the campaign hold. The shop sells none of it, so no chest gives what was bought.</summary>
    public static Item[] Rewards => field ??= [.. Maps.Select(map => map.Reward).OfType<Item>()];

    /// <summary>After the last level they begin again.</summary>
    public static Theme ThemeOf(int index) => Maps[index % Maps.Length].Theme;

    public static Template<Level> From(LevelMap map) => new(() =>
    {
        var root = new SceneObject("Level");
        Surroundings.Add(root, map.Theme, map.Columns, map.Rows);
        return root.Add(new Level
        {
            _gridGenerator = root.AddChild("Field").Add(new GridGenerator
            {
                _gridArray = GridOf(map),
                _offset = new Cell(1, 1).Position,
                _tilePrefabs = Tiles.For(map.Theme),
                _offsetVariationFrequency = SetBackFrequency,
                _zOffset = SetBack,
                _reward = map.Reward,
            }),
            _enemyContainer = root.AddChild("Enemies"),
            _levelContents = map.Contents,
        });
    });

    private static IntGrid GridOf(LevelMap map) => new(map.Columns, map.Rows,
    [
        .. map.Cells.GroupBy(cell => cell.Column, cell => (int)map[cell]).Select(column => new IntGrid.Array2D([.. column])),
    ]);
}
