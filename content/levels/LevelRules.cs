/*
 * Tests a finished map against the rules and yields a Breach for each one broken. Check chains
 * five groups of tests, from the surface to the routes, and LevelMapParser takes only the first
 * result and turns it into an error. The tests lean on LevelMap's indexer, which answers Frame for
 * cells outside the picture, so they can look past its borders without checking.
 */
namespace Underlode.Content;

/// <summary>What a map has to keep to, or its level cannot be played or won.</summary>
internal static class LevelRules
{
    /// <summary>
    /// Both the key that the parser looks for in the header and the name by which a breach finds
    /// its place there.
    /// </summary>
    public const string RewardSetting = "reward";

    /// <summary>Any narrower, and the forge would stand inside the frame.</summary>
    private const int FewestColumns = 8;

    /// <summary>On less, an enemy turns back at every step.</summary>
    private const int ShortestPatrol = 3;

    /// <summary>The header's name for how many treasures of a kind are needed.</summary>
    public static string SettingOf(TargetType type) => type switch
    {
        TargetType.gem => "gems",
        TargetType.ruby => "rubies",
        _ => "diamonds",
    };

    /// <summary>
    /// The sequences are lazy, so their order decides which fault is reported, and later groups do
    /// not run once a breach has been taken.
    /// </summary>
    public static IEnumerable<Breach> Check(LevelMap map) =>
        CheckSurface(map).Concat(CheckTargets(map)).Concat(CheckReward(map)).Concat(CheckFloors(map)).Concat(CheckRoutes(map));

    private static IEnumerable<Breach> CheckSurface(LevelMap map)
    {
        if (map.Columns < FewestColumns)
            yield return new($"A field is at least {FewestColumns} cells wide, to have room for the forge.");
        if (map[map.Start].IsBarrier || map[map.Start].IsOpen)
            yield return new("The miner starts on this cell, so it has to be ground that can be dug.", map.Start);

        foreach (var cell in map.Cells)
        {
            // Comes before the tests of the strip, so a treasure drawn there is reported as a
            // treasure.
            if (cell.Row == 0 && map[cell].Treasure is not null)
                yield return new("No treasure may lie in the top row.", cell);
            else if (map.IsOnStrip(cell) && map[cell] != TileKind.Frame)
                yield return new("The surface strip replaces this cell. Draw it as '='.", cell);
            else if (!map.IsOnStrip(cell) && map[cell] == TileKind.Frame)
                yield return new("This cell is not on the surface strip. Bedrock is '#'.", cell);
        }
    }

    private static IEnumerable<Breach> CheckTargets(LevelMap map)
    {
        foreach (var (type, count, needed) in map.Contents)
        {
            string name = SettingOf(type);
            if (needed > count)
                yield return new($"The level needs {needed} {name} and holds {count}.", Setting: name);
            // A count above 0 guarantees that First finds a cell to point to.
            if (needed == 0 && count > 0)
            {
                yield return new(
                    $"The level needs no {name}, so this one would never be counted.",
                    map.Cells.First(cell => map[cell].Treasure == type));
            }
        }

        if (map.Contents.All(content => content.Needed == 0))
            yield return new("The level needs no treasure, so it would be won before it began.");
    }

    private static IEnumerable<Breach> CheckReward(LevelMap map)
    {
        var chests = map.Cells.Where(cell => map[cell] == TileKind.Chest).ToList();
        if (map.Reward is null && chests.Count > 0)
            yield return new("The header names no reward for this chest.", chests[0]);
        if (map.Reward is not null && chests.Count == 0)
            yield return new("There is no chest to hold this reward.", Setting: RewardSetting);
    }

    private static IEnumerable<Breach> CheckFloors(LevelMap map)
    {
        foreach (var cell in map.Cells)
        {
            // Both calls count the enemy's own cell, hence the -1. With one walkable cell on
            // either side, 2 + 2 - 1 = 3 is just enough, while an enemy without ground gets -1 and
            // fails.
            if (map[cell].IsEnemy && Floor(cell, 1) + Floor(cell, -1) - 1 < ShortestPatrol)
                yield return new($"An enemy needs a floor of at least {ShortestPatrol} cells to walk on.", cell);
            // The pattern binds before &&, so the test of the ground applies to all three kinds.
            // Beneath the bottom row lies frame, which is not open and therefore carries them.
            if (map[cell] is TileKind.Grotto or TileKind.Healer or TileKind.Chest && map[cell.Below].IsOpen)
                yield return new("This stands on the ground, and there is none under it.", cell);
        }

        // Counts cells that are open and have ground beneath, going one way. The frame outside the
        // picture ends the recursion.
        int Floor(Cell from, int way) => map[from].IsOpen && !map[from.Below].IsOpen ? 1 + Floor(from.Beside(way), way) : 0;
    }

    private static IEnumerable<Breach> CheckRoutes(LevelMap map)
    {
        // The miner flies, so he can enter the field anywhere along the top row.
        HashSet<Cell> touched = [.. map.Cells.Take(map.Columns)];
        // A flood fill from the top row. It spreads through soft ground as well as open cells,
        // because the miner can dig.
        var pending = new Stack<Cell>(touched);
        while (pending.TryPop(out var cell))
        {
            // A barrier has been touched but leads nowhere. That is enough for a chest, which only
            // has to be reached from beside it, and it also stops the fill outside the picture.
            if (map[cell].IsBarrier)
                continue;

            // Add returns true only for a cell not seen before, so each is pushed once and the
            // loop ends.
            foreach (var next in cell.Neighbours.Where(touched.Add))
                pending.Push(next);
        }

        // Only things the miner has to reach are reported. Enemies and empty caves may be walled
        // in.
        return map.Cells
            .Where(cell => !touched.Contains(cell))
            .Where(cell => map[cell] is { Treasure: not null } or { IsPerk: true } or TileKind.Chest or TileKind.Healer)
            .Select(cell => new Breach("This is walled in. Bedrock never breaks, and neither does a chest.", cell));
    }

    /// <summary>A broken rule, at a setting of the header or else at a cell.</summary>
    internal sealed record Breach(string Problem, Cell Cell = default, string? Setting = null);
}
