namespace Underlode.Game;

/// <summary>Tabs of item cells, filled by the window that they are in.</summary>
internal sealed class Catalog : Component
{
    internal required Template<Slot> _slotPrefab;
    internal required Inventory _inventory;
    internal required Category[] _categories;
    internal required Color _activeColor, _deactiveColor;
    internal bool _isBlueprintContainer;
    private Item.ItemCategory _openedCategory;
    private IItemContainer _itemContainer = null!;

    public IEnumerable<Slot> Cells => _categories.SelectMany(tab => tab.Slots);

    public void Init(IItemContainer container)
    {
        // A window can be opened again while it is open, and must not offer an item twice.
        Clear();

        _itemContainer = container;
        foreach (var tab in _categories)
        {
            tab.Init(this);
            GenerateItems(tab, container.GetItems(tab.ItemCategory));
        }
    }

    public void GenerateItems(Category tab, List<Item> items)
    {
        foreach (var item in items)
        {
            var cell = _slotPrefab.Instantiate(tab.Container);
            cell.Init(_itemContainer, item, _itemContainer.isOpened(item), _isBlueprintContainer);
            tab.AddSlot(cell);
        }
    }

    public void Clear() => Array.ForEach(_categories, tab => tab.ClearSlots());

    public void SwitchCategory(Item.ItemCategory category)
    {
        foreach (var tab in _categories)
        {
            if (tab.ItemCategory == category)
            {
                tab.Show(_activeColor);
                _openedCategory = category;
            }
            else
            {
                tab.Hide(_deactiveColor);
            }

            _itemContainer.OnCategorySwitched(tab.ItemCategory);
        }
    }

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public Item GetSelectedItem(Item.ItemCategory category) => _inventory.GetSelected(category);

    public Item.ItemCategory GetOpenedCategory() => _openedCategory;
}
