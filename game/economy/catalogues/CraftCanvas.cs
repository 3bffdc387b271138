namespace Underlode.Game;

/// <summary>Turns a blueprint into an item, for gems, rubies and diamonds.</summary>
internal sealed class CraftCanvas : Window, IItemContainer
{
    internal required Inventory _inventory;
    internal required ValueCounter _valueCounter;
    internal required Catalog _catalog;
    internal required ButtonBehavior _craftButton, _closeButton;

    /// <summary>The labels of the gem, ruby and diamond cost.</summary>
    internal required Label[] _prices;

    /// <summary>What the preview shows while nothing is chosen.</summary>
    internal required Item _defaultItem;

    internal required Slot _craftedItem;
    private Slot? _selectedSlot;
    private Item _selectedItem = null!;

    public override bool TakesControls => true;

    public override void OnOpen(Action? action)
    {
        Open();
        _craftButton.Init(Craft);
        BindClose(_closeButton, action);
        _catalog.Init(this);
        _catalog.SwitchCategory(FirstWaiting());
        SetPreview(_defaultItem);
    }

    /// <summary>The picks, unless they have no blueprint and another tab has one: then the first such tab.</summary>
    public Item.ItemCategory FirstWaiting()
    {
        foreach (var tab in _catalog._categories)
        {
            if (GetItems(tab._itemCategory).Count > 0)
                return tab._itemCategory;
        }

        return Item.ItemCategory.pick;
    }

    public override void OnClose(Action? action)
    {
        Close();
        _catalog.Clear();
    }

    /// <summary>A chest can give the blueprint of an item that is owned; crafting that would cost and give nothing.</summary>
    public List<Item> GetItems(Item.ItemCategory category) =>
        _inventory.GetBlueprints(category).FindAll(item => !_inventory.IsOpened(item));

    public bool isOpened(Item item) => true;

    public void OnItemClick(Slot cell)
    {
        _selectedSlot = cell;
        SetPreview(cell.GetItem());
    }

    /// <exception cref="InvalidOperationException">The item has another count of costs than there are price labels.</exception>
    public void SetPreview(Item item)
    {
        var costs = item.Blueprint.Resources;
        if (costs.Length != _prices.Length)
        {
            throw new InvalidOperationException(
                $"{item} has {costs.Length} craft costs for the {_prices.Length} price labels.");
        }

        _craftedItem.Init(this, item, isOpened: true, isBlueprint: false);
        foreach (var (label, cost) in _prices.Zip(costs))
            label.Text = $"{cost.Price}";
        _selectedItem = item;
    }

    public void OnCategorySwitched(Item.ItemCategory category) => SetPreview(_defaultItem);

    public bool CanPurchase(DataProvider.Keys key, int price) => _valueCounter.Covers(key, price);

    public void Craft()
    {
        if (_selectedItem == _defaultItem || !_valueCounter.Covers(_selectedItem.Blueprint.Resources))
            return;

        foreach (var (key, cost) in ValueCounter.Currencies.Zip(_selectedItem.Blueprint.Resources))
            _valueCounter.Remove(key, cost.Price);
        _valueCounter.Save();
        _selectedSlot?.Object.Deactivate();
        _inventory.AddItem(_selectedItem);
        SetPreview(_defaultItem);

        Runtime.Preferences.Set(PreferenceKeys.CraftTutorial, 1);
        PlayGameState.Instance.EnableCraftTutorial(false);
    }
}
