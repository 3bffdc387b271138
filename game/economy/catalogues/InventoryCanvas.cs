/*
 * Supplies the catalog with the items of a category and equips the one that is clicked. Opening
 * attaches the toggle, hands this window to the catalog and then asks for the pick tab. A click
 * reaches OnItemClick, which equips through the inventory and redraws the matching equipped cell.
 * Closing clears the catalog, and the next opening sets it up again.
 */
namespace Underlode.Game;

/// <summary>Equips owned items. It also holds the vibration toggle, which is on while vibration is off.</summary>
internal sealed class InventoryCanvas : Window, IItemContainer
{
    internal required Inventory _inventory;
    internal required Catalog _catalog;
    internal required ButtonBehavior _closeButton;
    internal required Toggle _hapticToggle;

    /// <summary>The cells that show what is equipped.</summary>
    internal required Slot _pickSlot, _helmetSlot, _jetpackSlot, _skinSlot, _weaponSlot;

    /// <summary>The pick tab shows the first and the weapon tab the second; other tabs leave them alone.</summary>
    internal required SceneObject _pick, _weapon;

    public override bool TakesControls => true;

    public override void OnOpen(Action? action)
    {
        Open();
        BindClose(_closeButton, action);
        // Removing the handler first keeps it attached just once, however often the window opens.
        _hapticToggle.ValueChanged -= SwitchToggle;
        _hapticToggle.ValueChanged += SwitchToggle;
        _catalog.Init(this);
        _catalog.SwitchCategory(Item.ItemCategory.pick);
    }

    public override void OnClose(Action? action)
    {
        Close();
        _catalog.Clear();
    }

    /// <summary>
    /// Items not owned are listed too; isOpened then tells them apart.
    /// </summary>
    public List<Item> GetItems(Item.ItemCategory category) => _inventory.GetAllItems(category);

    public bool isOpened(Item item) => _inventory.IsOpened(item);

    public void OnItemClick(Slot cell)
    {
        _inventory.SetSkin(cell.GetItem());
        SetPreview(cell.GetItem());
    }

    public void SetPreview(Item item)
    {
        var preview = item.Category switch
        {
            Item.ItemCategory.pick => _pickSlot,
            Item.ItemCategory.helmet => _helmetSlot,
            Item.ItemCategory.jetpack => _jetpackSlot,
            Item.ItemCategory.skin => _skinSlot,
            Item.ItemCategory.weapon => _weaponSlot,
            _ => null,
        };
        // With no container, a click on an equipped cell does nothing. Consumable and multi items
        // have no such cell and are skipped.
        preview?.Init(null, item, isOpened: true, isBlueprint: false);
    }

    public void OnCategorySwitched(Item.ItemCategory category)
    {
        SetPreview(_inventory.GetSelected(category));
        // On a switch to weapon, the call for pick returns here, and the call for weapon hides the
        // pick and shows the weapon.
        if (category != _catalog.GetOpenedCategory() || category is not (Item.ItemCategory.pick or Item.ItemCategory.weapon))
            return;

        _pick.IsActive = category == Item.ItemCategory.pick;
        _weapon.IsActive = category == Item.ItemCategory.weapon;
    }

    public void SwitchToggle(bool isOn)
    {
        _hapticToggle.IsOn = isOn;
        PlayGameState.Instance.HasHaptic = !isOn;
    }
}
