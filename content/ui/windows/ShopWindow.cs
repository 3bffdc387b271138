namespace Underlode.Content;

/// <summary>Six blueprints on offer. A price tag is green when the player can pay it.</summary>
internal static class ShopWindow
{
    public static Shop Add(SceneObject parent, ValueCounter counter, Inventory inventory)
    {
        var window = Modal.Add(parent, "Shop window", UiOrder.Menus, Modal.FullWidth, 590, Palette.Orange).Titled("Shop");
        counter.AddBadges(window.Panel, Anchor.Top, 0, -52, TargetType.gem);
        var well = window.Panel.AddWell("Well", Place.Top(0, -110, 648, 412));
        window.Panel.AddNote("Buy a blueprint here, then craft it at the forge.", 21, Place.Bottom(0, 24, 600, 34));

        var shelf = ItemViews.AddGrid(well, "Offer");
        well.AddEmptyState(Icons.Blueprint, "Sold out!", "New blueprints come in with each level, until you have them all.")
            .ShownWhile(() => !shelf.Children.Any(cell => cell.IsActive));

        var catalog = well.Add(new Catalog
        {
            _slotPrefab = new Template<Slot>(() => NewOffer(counter)),
            _inventory = inventory,
            _categories = [shelf.Add(new Category { _itemCategory = Item.ItemCategory.multi, _container = shelf })],
            _activeColor = Color.White,
            _deactiveColor = Color.White,
            _isBlueprintContainer = true,
        });
        return window.Root.Add(new Shop { _catalog = catalog, _inventory = inventory, _items = Items.All, _closeButton = window.AddClose() });
    }

    private static Slot NewOffer(ValueCounter counter)
    {
        var (slot, _, tag) = ItemViews.NewCard();
        slot._priceText = tag.Object.AddPrice(24);
        tag.Object.Presents(() => tag.Color = counter.Covers(slot.GetItem().Price.Price) ? Palette.Green : UiColors.Muted);
        return slot;
    }
}
