namespace Underlode.Game;

/// <summary>Sells blueprints for gems, from an offer that is drawn once in a scene.</summary>
internal sealed class Shop : Window, IItemContainer
{
    public const int OfferSize = 6;

    internal required Catalog _catalog;
    internal required ButtonBehavior _closeButton;
    internal required Inventory _inventory;
    internal required Item[] _items;

    private readonly List<Item> _indexes = [];
    private ValueCounter _valueCounter = null!;
    private bool _isInited;

    public override bool TakesControls => true;

    public override void OnOpen(Action? action)
    {
        _valueCounter = ValueCounter.Instance;
        Open();
        BindClose(_closeButton, action);
        if (!_isInited)
        {
            _isInited = true;
            _catalog.Init(this);
        }

        HideWhatIsHeld();
    }

    public override void OnClose(Action? action) => Close();

    /// <summary>Draws an offer from all that the player lacks, whatever the category.</summary>
    public List<Item> GetItems(Item.ItemCategory category)
    {
        _indexes.Clear();
        _indexes.AddRange(_items.Where(item => !_inventory.Contains(item)));

        List<Item> offer = [];
        while (offer.Count < OfferSize && _indexes.Count > 0)
        {
            offer.Add(Runtime.Random.Pick(_indexes));
            _indexes.Remove(offer[^1]);
        }

        return offer;
    }

    public void OnItemClick(Slot cell)
    {
        var item = cell.GetItem();
        if (!_inventory.Contains(item) && _valueCounter.Covers(DataProvider.Keys._gems, item.Price.Price))
        {
            _valueCounter.Remove(DataProvider.Keys._gems, item.Price.Price);
            _valueCounter.Save();
            _inventory.AddBlueprint(item);
        }

        HideWhatIsHeld();
    }

    public bool isOpened(Item item) => true;

    public void SetPreview(Item item)
    {
    }

    public void OnCategorySwitched(Item.ItemCategory category)
    {
    }

    /// <summary>Hides what was bought, and what a chest has given since the offer was drawn.</summary>
    private void HideWhatIsHeld()
    {
        foreach (var cell in _catalog.Cells.Where(cell => _inventory.Contains(cell.GetItem())))
            cell.Object.Deactivate();
    }
}
