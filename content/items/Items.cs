using static Underlode.Game.StatType;

namespace Underlode.Content;

/// <summary>All equipment. Saves store an item's place in its list, so new ones go at the end; the first is the starter.</summary>
/// <remarks>A row is the title, the model, the blueprint's price in gems, the craft cost (gems, rubies, diamonds) and the stats.</remarks>
internal static class Items
{
    public static readonly Item[] Picks = List(
        Item.ItemCategory.pick,
        new("Rusty Pick", PickModels.Rusty(), 0, (0, 0, 0)),
        new("Iron Mattock", PickModels.Mattock(), 8, (6, 0, 0), (pickDamage, 0.5f)),
        new("Sledgehammer", PickModels.Sledgehammer(), 16, (10, 3, 0), (pickDamage, 1)),
        new("Golden Pick", PickModels.Golden(), 28, (16, 6, 0), (pickDamage, 1.5f), (radarRadius, 0.25f)),
        new("Power Drill", PickModels.Drill(), 44, (24, 10, 3), (pickDamage, 2.25f)),
        new("Diamond Pick", PickModels.Diamond(), 64, (36, 14, 8), (pickDamage, 3), (speed, 0.25f)));

    public static readonly Item[] Helmets = List(
        Item.ItemCategory.helmet,
        new("Hard Hat", HelmetModels.HardHat(), 0, (0, 0, 0)),
        new("Explorer Hat", HelmetModels.Explorer(), 8, (6, 0, 0), (radarRadius, 0.5f)),
        new("Drill Cap", HelmetModels.Drill(), 18, (12, 3, 0), (health, 1)) { Attack = AttackType.power },
        new("Viking Helm", HelmetModels.Viking(), 30, (16, 6, 1), (health, 1), (radarRadius, 0.25f)) { Attack = AttackType.area },
        new("Radar Dome", HelmetModels.Radar(), 42, (22, 9, 3), (radarRadius, 1.25f), (health, 1)) { Attack = AttackType.power },
        new("Deep Crown", HelmetModels.Crown(), 62, (34, 14, 7), (radarRadius, 1), (health, 3)) { Attack = AttackType.area });

    public static readonly Item[] Jetpacks = List(
        Item.ItemCategory.jetpack,
        new("Tin Can", JetpackModels.TinCan(), 0, (0, 0, 0)),
        new("Twin Tanks", JetpackModels.TwinTanks(), 7, (5, 0, 0), (speed, 0.25f)),
        new("Steam Barrel", JetpackModels.Barrel(), 14, (9, 2, 0), (speed, 0.5f), (health, 0.5f)),
        new("Red Rocket", JetpackModels.Rocket(), 24, (14, 5, 0), (speed, 1)),
        new("Sky Wings", JetpackModels.Wings(), 38, (20, 8, 2), (speed, 1.25f), (radarRadius, 0.25f)),
        new("Star Drive", JetpackModels.StarDrive(), 56, (30, 12, 6), (speed, 1.75f), (radarRadius, 0.5f)));

    public static readonly Item[] Skins = List(
        Item.ItemCategory.skin,
        new("Overalls", OutfitModels.Overalls(), 0, (0, 0, 0)),
        new("Lumberjack", OutfitModels.Lumberjack(), 7, (5, 0, 0), (health, 1)),
        new("Pirate Coat", OutfitModels.Pirate(), 15, (10, 3, 0), (health, 1.5f), (weaponDamage, 0.25f)),
        new("Polar Parka", OutfitModels.Parka(), 26, (15, 5, 1), (health, 3)),
        new("Knight Plate", OutfitModels.Knight(), 40, (22, 9, 3), (health, 4), (weaponDamage, 0.5f)),
        new("Star Suit", OutfitModels.StarSuit(), 58, (32, 13, 6), (health, 5), (speed, 0.5f)));

    public static readonly Item[] Weapons = List(
        Item.ItemCategory.weapon,
        new("Toy Sword", WeaponModels.Wooden(), 0, (0, 0, 0)),
        new("Iron Sword", WeaponModels.Iron(), 6, (5, 0, 0), (weaponDamage, 0.5f)),
        new("Cutlass", WeaponModels.Cutlass(), 13, (8, 2, 0), (weaponDamage, 0.75f), (speed, 0.25f)),
        new("Battle Axe", WeaponModels.Axe(), 22, (13, 5, 0), (weaponDamage, 1.25f)),
        new("Flame Blade", WeaponModels.Flame(), 36, (20, 8, 2), (weaponDamage, 2)),
        new("Frost Edge", WeaponModels.Frost(), 54, (30, 12, 6), (weaponDamage, 3), (health, 1)));

    public static readonly Item[] All = [.. Picks, .. Helmets, .. Jetpacks, .. Skins, .. Weapons];

    /// <summary>Empty for a category that has no slot.</summary>
    public static Item[] Of(Item.ItemCategory category) => Array.FindAll(All, item => item.Category == category);

    private static Item[] List(Item.ItemCategory category, params Row[] rows) =>
    [
        .. rows.Select((row, id) => new Item
        {
            _id = id,
            _itemCategory = category,
            _title = row.Title,
            _mesh = row.Model.Worn.ToMesh(),
            _semiMesh = row.Model.Second?.ToMesh(),
            _material = row.Model.Material,
            _icon = ItemIcons.Of(row.Model),
            _price = In(TargetType.gem, row.Price),
            _blueprint = new(
                ItemIcons.BlueprintOf(row.Model),
                [In(TargetType.gem, row.Cost.Gems), In(TargetType.ruby, row.Cost.Rubies), In(TargetType.diamonds, row.Cost.Diamonds)]),
            _statParameters = [.. row.Stats.Select(line => StatLines.Of(line.Stat, line.Count))],
            _attackType = row.Attack,
        }),
    ];

    private static Item.ItemPrice In(TargetType currency, int amount) => new(Treasures.CurrencyOf(currency), amount);

    private sealed record Row(
        string Title, ItemModel Model, int Price, (int Gems, int Rubies, int Diamonds) Cost, params (StatType Stat, float Count)[] Stats)
    {
        public AttackType Attack { get; init; }
    }
}
