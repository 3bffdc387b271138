namespace Underlode.Content;

/// <summary>
/// The tutorial's field and its tips. Bedrock leaves one way through, and each tip ends at a corner of it, where the next
/// one starts.
/// </summary>
internal sealed record TutorialLevel(Level Level, Tutorial.TutorialStage[] Stages)
{
    /// <summary>How near the middle of a corner, in tiles, he stands in it: near enough to slip into the way on.</summary>
    private const float InTheCorner = 0.3f;

    private static readonly Tip[] Tips =
    [
        new("Dig down! Hold S or the down arrow key, or drag down with the mouse.", "Down", -Vector2.UnitY, new(7, 0), new(7, 5)),
        new("Dig sideways! Hold D or the right arrow key, or drag right.", "Right", Vector2.UnitX, new(7, 5), new(13, 5)),
        new("Fly! Hold W or the up arrow key, or drag up.", "Up", Vector2.UnitY, new(13, 5), new(13, 2)),
        new("Collect every gem! Hold A or the left arrow key, or drag left.", "Left", -Vector2.UnitX, new(13, 2), new(9, 2)),
    ];

    /// <summary>Places the field, and stands the miner on its start.</summary>
    public static TutorialLevel Add(SceneObject parent, PlayerActor miner)
    {
        var map = LevelMap.Load("tutorial.txt");
        var root = parent.AddChild("Level");
        Surroundings.Add(root, map.Theme, map.Columns, map.Rows);
        var tiles = PlaceTiles(root.AddChild("Field"), map);
        miner.Object.Position = miner.Object.Position with { X = map.Start.Position.X };

        return new TutorialLevel(
            root.Add(new Level { _enemyContainer = root.AddChild("Enemies"), _levelContents = map.Contents }),
            Array.ConvertAll(Tips, tip => new Tutorial.TutorialStage(
                tip.Text,
                tip.Trigger,
                [AddArrow(root, tiles[tip.First], tip.Way, tiles[tip.Last], miner), AddArrow(root, tiles[tip.Last], tip.Way)],
                tiles[tip.Last])));
    }

    /// <summary>
    /// The arrow goes with its tile, before the miner steps under it, or with <paramref name="until"/>. The corner where the
    /// last tip ended is dug by then, and its tile broke while he stood a tile short of it, under bedrock that stops him
    /// from turning there: an arrow on the corner, shown until he has stood in it or its own tip's tile breaks, tells him to
    /// step in first, and then leaves him in plain view.
    /// </summary>
    private static SceneObject AddArrow(
        SceneObject level, Tile tile, Vector2 way, Tile? until = null, PlayerActor? miner = null)
    {
        var arrow = WorldUi.Arrow(level, tile.Object.Position, way);
        var shownWhile = until ?? tile;
        bool isReached = false;
        arrow.Presents(() =>
        {
            isReached |= miner is not null
                && Vector2.Distance(miner.Object.Position.XY(), tile.Object.Position.XY()) < InTheCorner;
            arrow.IsActive = !isReached && shownWhile.GetHealth() > 0;
        });
        return arrow;
    }

    private static Dictionary<Cell, Tile> PlaceTiles(SceneObject field, LevelMap map)
    {
        var templates = Tiles.For(map.Theme);
        Dictionary<Cell, Tile> tiles = [];
        for (int column = -GridGenerator.LeftBorder; column < map.Columns + GridGenerator.RightBorder; column++)
        {
            for (int row = -GridGenerator.AirRows - GridGenerator.TopBorder; row <= map.Rows; row++)
            {
                var cell = new Cell(column, row);
                if (KindAt(map, cell) is not { } kind)
                    continue;

                var tile = tiles[cell] = templates[(int)kind].Instantiate(field);
                tile.Init(map.Theme.Colors.MaterialGround, map.Theme.Colors.ParticleColorGround);
                tile.Object.Position = cell.Position;
            }
        }

        return tiles;
    }

    /// <summary>The same frame, air and surface zones as a generated level has.</summary>
    private static TileKind? KindAt(LevelMap map, Cell cell) =>
        cell.Row is >= 0 or < -GridGenerator.AirRows || !map.Contains(cell with { Row = 0 }) ? map[cell]
        : map.IsOnStrip(cell.Below) ? (TileKind?)GridGenerator.PropAt(cell.Column - map.Start.Column)
        : null;

    private sealed record Tip(string Text, string Trigger, Vector2 Way, Cell First, Cell Last);
}
