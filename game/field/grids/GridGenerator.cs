namespace Underlode.Game;

/// <summary>Builds a field from a grid: its cells, a frame, open air above, and the surface strip with its props.</summary>
/// <remarks>Roles go by a tile's exact class: a subclass of a treasure, enemy or reward tile is none of these.</remarks>
internal sealed class GridGenerator : Component
{
    public const int BorderTemplate = 2;
    public const int LeftBorder = 5, RightBorder = 6, TopBorder = 5, AirRows = 8;

    /// <summary>How far the surface strip reaches from the start column.</summary>
    public const int StripLeft = 5, StripRight = 3;

    private const float PropHeight = 1;
    private const float AlternativeGroundAbove = 0.9f;

    internal required Grid<int> _gridArray;

    /// <summary>The pitch of the columns and of the rows.</summary>
    internal required Vector3 _offset;

    internal required Template<Tile>[] _tilePrefabs;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal int _colorVariationFrequency;

    /// <summary>One more than this many tiles in ten are set back by <see cref="_zOffset"/>.</summary>
    internal required int _offsetVariationFrequency;

    internal required float _zOffset;

    /// <summary>What every reward tile holds; without it there are none.</summary>
    internal Item? _reward;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal Item[] _consumable = [];

    private readonly List<Tile> _tiles = [];
    private PlayerActor _player = null!;
    private LevelParticleColors _levelParticleColors = null!;
    private SceneObject _enemyContainer = null!;

    public void Init(PlayerActor player, LevelParticleColors levelParticleColors, SceneObject container)
    {
        (_player, _levelParticleColors, _enemyContainer) = (player, levelParticleColors, container);
        Generate();
    }

    public void Generate()
    {
        Clear();

        int startColumn = _gridArray.Columns / 2;
        var start = new Vector3(_offset.X * startColumn, _player.Object.Position.Y, 0);
        _player.Object.Position = start;
        _player.SetRevivePosition(start);

        for (int column = -LeftBorder; column < _gridArray.Columns + RightBorder; column++)
        {
            for (int row = -AirRows - TopBorder; row <= _gridArray.Rows; row++)
                GenerateCell(column, row, column - startColumn);
        }
    }

    public void Clear()
    {
        _tiles.ForEach(tile => tile.Object.DestroyNow());
        _tiles.Clear();
    }

    public void GenerateTile(Template<Tile> tile, Vector3 position)
    {
        var created = tile.Instantiate(tile.Prototype.GetType() == typeof(EnemyTile) ? _enemyContainer : Object);
        var theme = _levelParticleColors;
        created.Init(
            Runtime.Random.Value() > AlternativeGroundAbove ? theme.MaterialAlternativeGround : theme.MaterialGround,
            theme.ParticleColorGround);
        created.Object.Position = position;
        _tiles.Add(created);

        if (created.GetType() != typeof(RewardTile))
            return;

        var chest = (RewardTile)created;
        chest.SetItem(_reward);
        if (chest.IsConsumable)
            chest.Object.Deactivate();
    }

    public float GetOffset() => Runtime.Random.Range(0, 10) <= _offsetVariationFrequency ? _zOffset : 0;

    /// <summary>Counts a treasure by the grid's codes, so also in the cells that the surface strip replaces.</summary>
    public int CalculateLevelContent(TargetType targetType) =>
        _gridArray.Array.Sum(column => column.Rows.Count(code => IdentifiedTile(_tilePrefabs[code].Prototype, targetType)));

    public int GetCount(TargetType targetType) => CalculateLevelContent(targetType);

    public static bool IdentifiedTile(Tile tile, TargetType targetType) =>
        tile.GetType() == typeof(ContentedTile) && ((ContentedTile)tile).GetContentType() == targetType;

    /// <summary>The template that stands on the strip so many columns to the right of the start.</summary>
    public static int? PropAt(int fromStart) => fromStart switch
    {
        2 => 18,
        -2 => 24,
        -4 => 19,
        _ => null,
    };

    private void GenerateCell(int column, int row, int fromStart)
    {
        if (row == 0 && fromStart is >= -StripLeft and <= StripRight and not 0)
        {
            Place(BorderTemplate, 0);
            if (PropAt(fromStart) is { } prop)
                Place(prop, PropHeight);
        }
        else if (column < 0 || row < -AirRows || row >= _gridArray.Rows || column >= _gridArray.Columns)
        {
            Place(BorderTemplate, _offset.Y * row);
        }
        else if (row >= 0)
        {
            Place(_gridArray.Array[column].Rows[row], _offset.Y * row);
        }

        void Place(int template, float height) =>
            GenerateTile(_tilePrefabs[template], new Vector3(_offset.X * column, height, GetOffset()));
    }

    /// <summary>How many treasures of a kind a level holds, and how many of them it asks for.</summary>
    internal readonly record struct LevelContent(TargetType TargetType, int Count, int Needed);
}
