/*
 * Translates the characters of a level map into tile kinds and sorts those kinds into the groups
 * that the level code asks about. LevelMapParser calls KindOf for each character of a row, while
 * LevelMap and LevelRules read the extension properties. The groups do not cover everything: plain
 * earth, for example, is neither open nor a barrier, because it can be dug.
 */
namespace Underlode.Content;

/// <summary>What the characters of a level map stand for, and how each kind of cell bears on a route.</summary>
internal static class Legend
{
    /// <summary>
    /// Case matters: 'g' is a gem in earth and 'G' one in stone. Null means an unknown character,
    /// which the parser reports at its column.
    /// </summary>
    public static TileKind? KindOf(char symbol) => symbol switch
    {
        '~' => TileKind.Turf,
        '=' => TileKind.Frame,
        '.' => TileKind.Earth,
        ':' => TileKind.Stone,
        '%' => TileKind.Granite,
        '#' => TileKind.Bedrock,
        ' ' => TileKind.Cave,
        ',' => TileKind.Grotto,
        'g' => TileKind.EarthGem,
        'r' => TileKind.EarthRuby,
        'd' => TileKind.EarthDiamond,
        'G' => TileKind.StoneGem,
        'R' => TileKind.StoneRuby,
        'D' => TileKind.StoneDiamond,
        '$' => TileKind.Chest,
        '*' => TileKind.BombPerk,
        '+' => TileKind.HealPerk,
        '!' => TileKind.PowerPerk,
        '?' => TileKind.SonarPerk,
        'H' => TileKind.Healer,
        'w' => TileKind.Grub,
        'b' => TileKind.Beetle,
        'B' => TileKind.Boss,
        _ => null,
    };

    extension(TileKind kind)
    {
        public TargetType? Treasure => kind switch
        {
            TileKind.EarthGem or TileKind.StoneGem => TargetType.gem,
            TileKind.EarthRuby or TileKind.StoneRuby => TargetType.ruby,
            TileKind.EarthDiamond or TileKind.StoneDiamond => TargetType.diamonds,
            _ => null,
        };

        public bool IsEnemy => kind is TileKind.Grub or TileKind.Beetle or TileKind.Boss;
        public bool IsPerk => kind is TileKind.BombPerk or TileKind.HealPerk or TileKind.PowerPerk or TileKind.SonarPerk;
        // Perks and enemies occupy open space, so a floor can run through their cells. Treasures
        // do not, since they sit in solid ground.
        public bool IsOpen => kind is TileKind.Cave or TileKind.Grotto or TileKind.Healer || kind.IsPerk || kind.IsEnemy;

        /// <summary>Never gives way. A chest counts, because it stays solid once it is open.</summary>
        public bool IsBarrier => kind is TileKind.Frame or TileKind.Bedrock or TileKind.Chest;
    }
}
