namespace Underlode.Content;

/// <summary>The codes of a level's grid, each the index of a tile template. The generator fixes 2, 18, 19 and 24.</summary>
internal enum TileKind
{
    Earth = 0,
    Stone = 1,

    /// <summary>The unbreakable frame around the field, and the surface strip. It is never fogged.</summary>
    Frame = 2,

    Bedrock = 3,

    /// <summary>Open air under fog.</summary>
    Cave = 4,

    /// <summary>The earth of row 0, with the theme's growth on top.</summary>
    Turf = 5,

    /// <summary>The hardest ground that can be dug.</summary>
    Granite = 6,

    EarthGem = 7,
    EarthRuby = 8,
    EarthDiamond = 9,
    StoneGem = 10,
    StoneRuby = 11,
    StoneDiamond = 12,
    Chest = 13,
    BombPerk = 14,
    HealPerk = 15,
    PowerPerk = 16,
    SonarPerk = 17,
    Shop = 18,
    Forge = 19,
    Healer = 20,
    Grub = 21,
    Beetle = 22,
    Boss = 23,
    Coach = 24,

    /// <summary>A cave cell with the theme's mushrooms or crystals on its floor.</summary>
    Grotto = 25,
}
