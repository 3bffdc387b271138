using Underlode.Content;

namespace Underlode.Driver;

/// <summary>Chooses where to dig. It goes for what the sonar has shown, and into the nearest fog when there is nothing.</summary>
/// <remarks>It knows the rock under the fog, so it is somewhat quicker than a person. It never waits at a healer.</remarks>
internal sealed class Prospector(Terrain terrain, Pilot pilot, PlayerActor miner)
{
    private readonly Dictionary<Tile, Perk> _perks = (
        from tile in terrain.Tiles
        from perk in tile.Object.Subtree().Select(part => part.Find<Perk>()).OfType<Perk>()
        select (tile, perk)).ToDictionary();

    private Func<Cell, bool> _isGoal = _ => false;
    private List<Cell> _route = [];

    /// <summary>Opens the chests before anything else, seen or not: the last treasure ends the level.</summary>
    public bool PutsChestsFirst { get; set; }

    /// <summary>Where to head this frame; none once all that can be reached is seen and taken.</summary>
    public Cell? NextCell()
    {
        if (terrain[pilot.Cell] is { } here && pilot.IsAt(pilot.Cell))
            _perks.Remove(here);
        if (_route.Count == 0 || _route[0] != pilot.Cell || !_isGoal(_route[^1]))
            _route = (PutsChestsFirst ? Plan(IsShutChest) : null) ?? Plan(IsPrize) ?? Plan(IsFogged) ?? [];

        return _route.Count == 0 ? null : _route[Math.Min(1, _route.Count - 1)];
    }

    private List<Cell>? Plan(Func<Cell, bool> isGoal) => terrain.RouteTo(pilot.Cell, _isGoal = isGoal);

    private bool IsFogged(Cell cell) => terrain[cell]?._fowRenderer is { Object.IsActive: true };

    private bool IsShutChest(Cell cell) => terrain[cell] is RewardTile { Health: > 0 };

    private bool IsPrize(Cell cell) => !IsFogged(cell) && terrain[cell] switch
    {
        ContentedTile lode => lode._pickable.Object.IsActive,
        RewardTile chest => chest.Health > 0,
        { } tile => _perks.GetValueOrDefault(tile) is { IsUsed: false } perk && (perk is not HealPerk || miner.CanHeal()),
        null => false,
    };
}
