/*
 * Turns compact rows of data into finished Item objects, one array for each category, during the
 * static initialization of the class. List does the conversion: it makes the meshes from a row's
 * model, asks ItemIcons for the icon and the blueprint picture, and sends the craft costs through
 * CostOf. All then joins the arrays, Of filters the result by category, and the level map parser
 * searches it for a chest's reward. Category and id together identify an item there, so an id must
 * not occur twice within one list.
 */
using static Underlode.Game.AttackType;
using static Underlode.Game.StatType;

namespace Underlode.Content;

/// <summary>
/// All equipment. A row is the id, the title, the model, the blueprint's price in gems, the craft cost in each currency
/// (in the order of <see cref="TargetType"/>) and the stats. Saves store the id, so a row keeps its number wherever it
/// stands and a new one takes a number not yet used; the first row, numbered 0, is the starter.
/// </summary>
internal static class Items
{
    /// <summary>
    /// The stats are a params list at the end of a row, so a row may stop after its costs, as the
    /// starter does, and then has an empty list of stats.
    /// </summary>
    public static readonly Item[] Picks = List(
        Item.ItemCategory.pick,
        new(0, "Rusty Pick", PickModels.Rusty(), 0, [0, 0, 0]),
        new(1, "Iron Mattock", PickModels.Mattock(), 10, [8, 1, 0], (pickDamage, 0.5f)),
        new(2, "Sledgehammer", PickModels.Sledgehammer(), 15, [10, 7, 1], (pickDamage, 1)),
        new(3, "Golden Pick", PickModels.Golden(), 24, [15, 14, 6], (pickDamage, 1.5f), (radarRadius, 0.25f)),
        new(4, "Power Drill", PickModels.Drill(), 36, [22, 25, 11], (pickDamage, 2.25f)),
        new(5, "Diamond Pick", PickModels.Diamond(), 52, [31, 39, 22], (pickDamage, 3), (speed, 0.25f)));

    /// <summary>
    /// Attack is set in braces behind the row's arguments. A row that leaves it out keeps the
    /// enum's zero value.
    /// </summary>
    public static readonly Item[] Helmets = List(
        Item.ItemCategory.helmet,
        new(0, "Hard Hat", HelmetModels.HardHat(), 0, [0, 0, 0]),
        new(1, "Explorer Hat", HelmetModels.Explorer(), 9, [6, 2, 0], (radarRadius, 0.5f)),
        new(2, "Drill Cap", HelmetModels.Drill(), 15, [10, 8, 1], (health, 0.5f)) { Attack = power },
        new(3, "Viking Helm", HelmetModels.Viking(), 24, [14, 14, 6], (health, 1), (radarRadius, 0.25f)) { Attack = area },
        new(4, "Radar Dome", HelmetModels.Radar(), 33, [20, 22, 10], (radarRadius, 1.25f), (health, 1)) { Attack = power },
        new(5, "Deep Crown", HelmetModels.Crown(), 50, [29, 36, 20], (radarRadius, 1), (health, 2)) { Attack = area });

    public static readonly Item[] Jetpacks = List(
        Item.ItemCategory.jetpack,
        new(0, "Tin Can", JetpackModels.TinCan(), 0, [0, 0, 0]),
        new(1, "Twin Tanks", JetpackModels.TwinTanks(), 8, [6, 2, 0], (speed, 0.25f)),
        new(2, "Steam Barrel", JetpackModels.Barrel(), 12, [8, 7, 1], (speed, 0.5f), (health, 0.5f)),
        new(3, "Red Rocket", JetpackModels.Rocket(), 21, [13, 13, 4], (speed, 0.75f), (health, 0.5f)),
        new(4, "Sky Wings", JetpackModels.Wings(), 30, [18, 21, 8], (speed, 1), (radarRadius, 0.5f)),
        new(5, "Star Drive", JetpackModels.StarDrive(), 45, [27, 34, 17], (speed, 1.25f), (radarRadius, 0.75f)));

    public static readonly Item[] Skins = List(
        Item.ItemCategory.skin,
        new(0, "Overalls", OutfitModels.Overalls(), 0, [0, 0, 0]),
        new(1, "Lumberjack", OutfitModels.Lumberjack(), 8, [6, 2, 0], (health, 0.5f)),
        new(2, "Pirate Coat", OutfitModels.Pirate(), 13, [8, 7, 1], (health, 1), (weaponDamage, 0.25f)),
        new(3, "Polar Parka", OutfitModels.Parka(), 21, [13, 13, 4], (health, 2)),
        new(4, "Knight Plate", OutfitModels.Knight(), 32, [20, 22, 10], (health, 2.5f), (weaponDamage, 0.25f)),
        new(5, "Star Suit", OutfitModels.StarSuit(), 46, [28, 35, 18], (health, 3.5f), (speed, 0.25f)));

    public static readonly Item[] Weapons = List(
        Item.ItemCategory.weapon,
        new(0, "Toy Sword", WeaponModels.Wooden(), 0, [0, 0, 0]),
        new(1, "Iron Sword", WeaponModels.Iron(), 8, [6, 2, 0], (weaponDamage, 0.25f)),
        new(2, "Cutlass", WeaponModels.Cutlass(), 12, [8, 7, 1], (weaponDamage, 0.5f), (speed, 0.25f)),
        new(3, "Battle Axe", WeaponModels.Axe(), 20, [13, 13, 4], (weaponDamage, 0.75f), (health, 0.5f)),
        new(4, "Flame Blade", WeaponModels.Flame(), 30, [18, 21, 8], (weaponDamage, 1.25f)),
        new(5, "Frost Edge", WeaponModels.Frost(), 44, [27, 34, 17], (weaponDamage, 1.75f), (health, 1)));

    /// <summary>
    /// Has to stand below the five arrays. Static fields are initialized in the order of the text,
    /// so further up it would read them while they are still null.
    /// </summary>
    public static readonly Item[] All = [.. Picks, .. Helmets, .. Jetpacks, .. Skins, .. Weapons];

    /// <summary>Empty for a category that has no slot.</summary>
    public static Item[] Of(Item.ItemCategory category) => Array.FindAll(All, item => item.Category == category);

    /// <summary>
    /// The spread runs the query at once, so meshes and icons are made here and not on first use.
    /// An exception in a row therefore surfaces as a TypeInitializationException when the class is
    /// first needed. A model without a Second leaves _semiMesh null.
    /// </summary>
    private static Item[] List(Item.ItemCategory category, params Row[] rows) =>
    [
        .. rows.Select(row => new Item
        {
            _id = row.Id,
            _itemCategory = category,
            _title = row.Title,
            _mesh = row.Model.Worn.ToMesh(),
            _semiMesh = row.Model.Second?.ToMesh(),
            _material = row.Model.Material,
            _icon = ItemIcons.Of(row.Model),
            _price = In(TargetType.gem, row.Price),
            _blueprint = new(ItemIcons.BlueprintOf(row.Model), CostOf(row.Title, row.Cost)),
            _statParameters = [.. row.Stats.Select(line => StatLines.Of(line.Stat, line.Count))],
            _attackType = row.Attack,
        }),
    ];

    private static Item.ItemPrice In(TargetType currency, int amount) => new(Treasures.CurrencyOf(currency), amount);

    /// <summary>The craft cost, one amount for each currency in order.</summary>
    /// <exception cref="InvalidOperationException">There are more or fewer amounts than currencies.</exception>
    internal static Item.ItemPrice[] CostOf(string title, int[] cost)
    {
        // GetValues sorts by the numeric value of the members, so that, not their place in the
        // enum's text, decides which amount belongs to which currency.
        var currencies = Enum.GetValues<TargetType>();
        // Zip stops quietly at the end of the shorter list. Without this check, a missing amount
        // would drop a currency from the cost.
        if (currencies.Length != cost.Length)
            throw new InvalidOperationException($"{title} has {cost.Length} costs for {currencies.Length} currencies.");

        // In takes currency and amount in the order in which Zip hands them over. The Iron
        // Mattock's [8, 1, 0] becomes three prices, and the amount of 0 stays in the array as a
        // price of its own.
        return [.. currencies.Zip(cost, In)];
    }

    private sealed record Row(
        int Id, string Title, ItemModel Model, int Price, int[] Cost,
        params (StatType Stat, float Count)[] Stats)
    {
        public AttackType Attack { get; init; }
    }
}
