namespace Underlode.Game;

/// <summary>The miner's five equipment slots. What they hold adds to his stats, and the helmet sets his attack type.</summary>
internal sealed partial class Inventory : Component, IBooster
{
    internal required Slot _pick, _helmet, _jetpack, _skin, _weapon;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal int _index;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal Item.ItemCategory _debugCategory;

    private PlayerActor _playerActor = null!;

    private (Slot Slot, DataProvider.Keys Owned, DataProvider.Keys Blueprints)[] Stored => field ??=
    [
        (_pick, DataProvider.Keys._pick, DataProvider.Keys._pickBlueprint),
        (_helmet, DataProvider.Keys._helmet, DataProvider.Keys._helmetBlueprint),
        (_jetpack, DataProvider.Keys._jetpack, DataProvider.Keys._jetpackBlueprint),
        (_skin, DataProvider.Keys._skin, DataProvider.Keys._skinBlueprint),
        (_weapon, DataProvider.Keys._attack, DataProvider.Keys._weaponBlueprint),
    ];

    public void Init(PlayerActor player)
    {
        _playerActor = player;
        foreach (var stored in Stored)
            DataProvider.LoadByKey(stored.Owned, out stored.Slot.OpenedItems, [0]);
        foreach (var stored in Stored)
            DataProvider.LoadByKey(stored.Blueprints, out stored.Slot.Blueprints, []);
        foreach (var stored in Stored)
            stored.Slot.Init();
    }

    /// <summary>Stores what is owned and the blueprints. What is equipped is stored as it is put on.</summary>
    public void Save()
    {
        foreach (var stored in Stored)
            DataProvider.SaveByKey(stored.Owned, ref stored.Slot.OpenedItems);
        foreach (var stored in Stored)
            DataProvider.SaveByKey(stored.Blueprints, ref stored.Slot.Blueprints);
    }

    public Slot? GetSlot(Item.ItemCategory category) => category switch
    {
        Item.ItemCategory.pick => _pick,
        Item.ItemCategory.helmet => _helmet,
        Item.ItemCategory.jetpack => _jetpack,
        Item.ItemCategory.skin => _skin,
        Item.ItemCategory.weapon => _weapon,
        _ => null,
    };

    /// <summary>Makes a new item owned, and equips it.</summary>
    public void AddItem(Item item)
    {
        SlotOf(item.Category).OpenSkin(item);
        Save();
        _playerActor.UpdateHealthbar();
    }

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void AddItem() => AddItemOverride(SlotOf(_debugCategory).GetItems(), _index);

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void AddItemOverride(List<Item> items, int index)
    {
        if (items.ElementAtOrDefault(index) is { } item)
            AddItem(item);
    }

    public void AddBlueprint(Item item)
    {
        SlotOf(item.Category).OpenBlueprint(item);
        Save();
    }

    public void SetSkin(Item item)
    {
        SlotOf(item.Category).SetSkin(item);
        _playerActor.UpdateHealthbar();
    }

    /// <summary>Whether the item is owned or held as a blueprint.</summary>
    public bool Contains(Item item) =>
        SlotOf(item.Category) is { IsInited: true } slot && (slot.IsOpened(item.Id) || slot.IsBlueprint(item.Id));

    public bool IsOpened(Item item) => SlotOf(item.Category).IsOpened(item.Id);

    public Item GetSelected(Item.ItemCategory category) => SlotOf(category).GetItem();

    public List<Item> GetBlueprints(Item.ItemCategory category) => SlotOf(category).GetBlueprints();

    public List<Item> GetAllItems(Item.ItemCategory category) => SlotOf(category).GetAllItems();

    public float GetStat(StatType type)
    {
        float sum = 0;
        foreach (var stored in Stored)
            sum += stored.Slot.GetItem().GetStat(type);
        return sum;
    }

    public AttackType GetAttackType() => _helmet.GetItem().AttackType;

    private Slot SlotOf(Item.ItemCategory category) =>
        GetSlot(category) ?? throw new ArgumentException($"There is no equipment slot for a {category} item.", nameof(category));
}
