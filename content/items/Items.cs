using static Underlode.Game.StatType;

namespace Underlode.Content;

/// <summary>All equipment. Saves store an item's place in its list, so new ones go at the end; the first is the starter.</summary>
/// <remarks>A row is the title, the model, the blueprint's price in gems, the craft cost (gems, rubies, diamonds) and the stats.</remarks>
internal static class Items
{
    public static readonly Item[] Picks = List(
        Item.ItemCategory.pick,
        new("Rusty Pick", PickModels.Rusty(), 0, (0, 0, 0)),
        new("Iron Mattock", PickModels.Mattock(), 10, (8, 1, 0), (pickDamage, 0.5f)),
        new("Sledgehammer", PickModels.Sledgehammer(), 20, (14, 5, 1), (pickDamage, 1)),
        new("Golden Pick", PickModels.Golden(), 32, (22, 10, 4), (pickDamage, 1.5f), (radarRadius, 0.25f)),
        new("Power Drill", PickModels.Drill(), 48, (32, 18, 8), (pickDamage, 2.25f)),
        new("Diamond Pick", PickModels.Diamond(), 70, (45, 28, 16), (pickDamage, 3), (speed, 0.25f)));

    public static readonly Item[] Helmets = List(
        Item.ItemCategory.helmet,
        new("Hard Hat", HelmetModels.HardHat(), 0, (0, 0, 0)),
        new("Explorer Hat", HelmetModels.Explorer(), 9, (6, 2, 0), (radarRadius, 0.5f)),
        new("Drill Cap", HelmetModels.Drill(), 20, (14, 6, 1), (health, 0.5f)) { Attack = AttackType.power },
        new("Viking Helm", HelmetModels.Viking(), 32, (20, 10, 4), (health, 1), (radarRadius, 0.25f)) { Attack = AttackType.area },
        new("Radar Dome", HelmetModels.Radar(), 44, (28, 16, 7), (radarRadius, 1.25f), (health, 1)) { Attack = AttackType.power },
        new("Deep Crown", HelmetModels.Crown(), 66, (42, 26, 14), (radarRadius, 1), (health, 2)) { Attack = AttackType.area });

    public static readonly Item[] Jetpacks = List(
        Item.ItemCategory.jetpack,
        new("Tin Can", JetpackModels.TinCan(), 0, (0, 0, 0)),
        new("Twin Tanks", JetpackModels.TwinTanks(), 8, (6, 2, 0), (speed, 0.25f)),
        new("Steam Barrel", JetpackModels.Barrel(), 16, (12, 5, 1), (speed, 0.5f), (health, 0.5f)),
        new("Red Rocket", JetpackModels.Rocket(), 28, (18, 9, 3), (speed, 0.75f), (health, 0.5f)),
        new("Sky Wings", JetpackModels.Wings(), 40, (26, 15, 6), (speed, 1), (radarRadius, 0.5f)),
        new("Star Drive", JetpackModels.StarDrive(), 60, (38, 24, 12), (speed, 1.25f), (radarRadius, 0.75f)));

    public static readonly Item[] Skins = List(
        Item.ItemCategory.skin,
        new("Overalls", OutfitModels.Overalls(), 0, (0, 0, 0)),
        new("Lumberjack", OutfitModels.Lumberjack(), 8, (6, 2, 0), (health, 0.5f)),
        new("Pirate Coat", OutfitModels.Pirate(), 17, (12, 5, 1), (health, 1), (weaponDamage, 0.25f)),
        new("Polar Parka", OutfitModels.Parka(), 28, (18, 9, 3), (health, 2)),
        new("Knight Plate", OutfitModels.Knight(), 42, (28, 16, 7), (health, 2.5f), (weaponDamage, 0.25f)),
        new("Star Suit", OutfitModels.StarSuit(), 62, (40, 25, 13), (health, 3.5f), (speed, 0.25f)));

    public static readonly Item[] Weapons = List(
        Item.ItemCategory.weapon,
        new("Toy Sword", WeaponModels.Wooden(), 0, (0, 0, 0)),
        new("Iron Sword", WeaponModels.Iron(), 8, (6, 2, 0), (weaponDamage, 0.25f)),
        new("Cutlass", WeaponModels.Cutlass(), 16, (12, 5, 1), (weaponDamage, 0.5f), (speed, 0.25f)),
        new("Battle Axe", WeaponModels.Axe(), 26, (18, 9, 3), (weaponDamage, 0.75f), (health, 0.5f)),
        new("Flame Blade", WeaponModels.Flame(), 40, (26, 15, 6), (weaponDamage, 1.25f)),
        new("Frost Edge", WeaponModels.Frost(), 58, (38, 24, 12), (weaponDamage, 1.75f), (health, 1)));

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
