namespace Underlode.Game;

/// <summary>A piece of equipment.</summary>
internal sealed class Item
{
    /// <summary>Its number in its slot, fixed by its row rather than its place in the list, as saves store it.</summary>
    internal required int _id;

    internal required ItemCategory _itemCategory;
    internal required string? _title;
    internal required ItemPrice _price;
    internal required ItemBlueprint _blueprint;
    internal Mesh? _mesh, _semiMesh;
    internal Material _material = Material.Default;
    internal required Sprite? _icon;
    internal required StatParameters[] _statParameters;
    internal AttackType _attackType;

    internal enum ItemCategory
    {
        pick,
        helmet,
        jetpack,
        consumable,
        skin,
        weapon,
        multi,
    }

    public int Id => _id;
    public ItemCategory Category => _itemCategory;
    public string? Title => _title;
    public ItemPrice Price => _price;
    public ItemBlueprint Blueprint => _blueprint;
    public Mesh? Mesh => _mesh;
    public Mesh? SemiMesh => _semiMesh;
    public Material Material => _material;
    public Sprite? Icon => _icon;
    public StatParameters[] StatParameters => _statParameters;
    public AttackType AttackType => _attackType;

    public float GetStat(StatType type)
    {
        float sum = 0;
        foreach (var line in _statParameters)
        {
            if (line.StatType == type)
                sum += line.Count;
        }

        return sum;
    }

    /// <summary>Its name in the log.</summary>
    public override string ToString() => $"{Category}_{Id}";

    internal readonly record struct ItemPrice(Resources Resource, int Price);

    /// <summary>The craft cost is paid by position, one amount for each of <see cref="ValueCounter.Currencies"/>.</summary>
    internal readonly record struct ItemBlueprint(Sprite? Icon, ItemPrice[] Resources);
}
