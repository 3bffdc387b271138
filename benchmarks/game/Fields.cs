/*
 * Picks the largest level by tile count and repeats a level into a 5 by 5 field, so that frame
 * cost can be compared at 25 times the tiles.
 */
using Underlode.Content;

namespace Underlode.Benchmarks;

internal static class Fields
{
    private const int Repeats = 5;

    public static LevelMap Largest => Levels.Maps.MaxBy(map => map.Columns * map.Rows)!;

    /// <summary>A level five times across and down. Only the copy under the miner keeps its enemies and its chest.</summary>
    public static LevelMap TwentyFiveTimes(LevelMap map)
    {
        var needs = map.Contents.ToDictionary(content => content.TargetType, content => content.Needed);
        return new LevelMap(map.Theme, needs, map.Reward, [.. Enumerable.Range(0, map.Rows * Repeats).Select(Row)]);

        TileKind[] Row(int row) => [.. Enumerable.Range(0, map.Columns * Repeats).Select(column => KindAt(column, row))];

        TileKind KindAt(int column, int row)
        {
            var kind = map[new Cell(column % map.Columns, row % map.Rows)];
            // With 10 columns and 12 rows, the original is columns 20 to 29 in rows 0 to 11; other
            // copies get Cave for enemies and chests.
            bool isOriginal = column / map.Columns == Repeats / 2 && row < map.Rows;
            return !isOriginal && (kind.IsEnemy || kind == TileKind.Chest) ? TileKind.Cave : kind;
        }
    }
}
