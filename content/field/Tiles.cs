/*
 * Makes one template for each kind of tile in a given theme. For wraps Build in a factory for each
 * kind, and Build sends the kind to the class that knows how to make it: ground, chest, open cell,
 * lair or prop.
 */
namespace Underlode.Content;

/// <summary>The templates that levels are built from.</summary>
internal static class Tiles
{
    /// <summary>Indexed by <see cref="TileKind"/>. They go by theme: the generator only colours what can be dug.</summary>
    public static Template<Tile>[] For(Theme theme)
    {
        // Shared by the factories of all kinds, so a theme has one GroundTiles.
        var ground = new GroundTiles(theme);
        // GetValues sorts by value, so a template's position equals its code only while the enum
        // runs from 0 without gaps, now 0 to 25. Leaving out 7 would shift every later tile by
        // one.
        return [.. Enum.GetValues<TileKind>().Select(kind => new Template<Tile>(() => Build(kind, theme, ground)))];
    }

    /// <summary>
    /// The kind is passed on where one builder serves several kinds. A new member of the enum needs
    /// an arm here, or building its tile throws.
    /// </summary>
    private static Tile Build(TileKind kind, Theme theme, GroundTiles ground) => kind switch
    {
        TileKind.Earth => ground.Earth(kind),
        TileKind.EarthGem => ground.Earth(kind, TargetType.gem),
        TileKind.EarthRuby => ground.Earth(kind, TargetType.ruby),
        TileKind.EarthDiamond => ground.Earth(kind, TargetType.diamonds),
        TileKind.Stone => ground.Stone(kind),
        TileKind.StoneGem => ground.Stone(kind, TargetType.gem),
        TileKind.StoneRuby => ground.Stone(kind, TargetType.ruby),
        TileKind.StoneDiamond => ground.Stone(kind, TargetType.diamonds),
        TileKind.Granite => ground.Granite(),
        TileKind.Turf => ground.Turf(),
        TileKind.Bedrock => ground.Bedrock(),
        TileKind.Frame => ground.Frame(),
        TileKind.Chest => Chest.Build(theme),
        TileKind.Cave => OpenTiles.Cell(kind, theme),
        TileKind.Grotto => OpenTiles.Grotto(theme),
        TileKind.BombPerk => OpenTiles.Cell(kind, theme, Explosive.Add),
        TileKind.HealPerk => OpenTiles.Cell(kind, theme, Perks.AddHeal),
        TileKind.PowerPerk => OpenTiles.Cell(kind, theme, Perks.AddPower),
        TileKind.SonarPerk => OpenTiles.Cell(kind, theme, Perks.AddSonar),
        TileKind.Healer => OpenTiles.Cell(kind, theme, Healer.Add),
        TileKind.Grub => OpenTiles.Lair(kind, theme, Enemies.Grub()),
        TileKind.Beetle => OpenTiles.Lair(kind, theme, Enemies.Beetle()),
        TileKind.Boss => OpenTiles.Lair(kind, theme, Enemies.Boss()),
        TileKind.Shop => OpenTiles.Prop(kind, theme, ShopStall.Add),
        TileKind.Forge => OpenTiles.Prop(kind, theme, Forge.Add),
        TileKind.Coach => OpenTiles.Prop(kind, theme, Coach.Add),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
