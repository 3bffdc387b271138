namespace Underlode.Content;

/// <summary>A tab for each equipment slot, over a page of cells for each.</summary>
internal static class ItemTabs
{
    /// <summary>Five of these leave room for a window's close button in the corner above them.</summary>
    private const float Pitch = 112;

    private static readonly (Item.ItemCategory Category, string Name)[] Slots =
    [
        (Item.ItemCategory.pick, "Pick"),
        (Item.ItemCategory.helmet, "Helmet"),
        (Item.ItemCategory.jetpack, "Jetpack"),
        (Item.ItemCategory.skin, "Outfit"),
        (Item.ItemCategory.weapon, "Weapon"),
    ];

    /// <returns>The catalogue, and each tab's picture, which is left for the window to fill.</returns>
    public static (Catalog Catalog, Dictionary<Item.ItemCategory, Image> Pictures) Add(
        SceneObject panel, Place place, Inventory inventory, Template<Slot> cell, Func<string, SceneObject> addPage,
        bool isBlueprintContainer = false)
    {
        float height = place.Size.Y;
        var row = panel.AddRow("Tabs", place with { Size = new Vector2(Slots.Length * Pitch, height) }, Pitch);
        Dictionary<Item.ItemCategory, Image> pictures = [];
        List<Category> tabs = [];
        foreach (var (category, name) in Slots)
        {
            var tab = FatButton.Add(row, $"Tab {category}", Place.Cell(Pitch - 7, height), UiColors.Well);
            var light = tab.Face.AddImage("Light", Plates.Shaded(17), Place.Fill());
            pictures[category] = tab.Face.AddIcon(null, Place.Fill(4, 5, 4, 27));
            tab.Face.AddText(name, TextSizes.Tiny, Place.Bottom(0, 3, Pitch - 14, 24));
            var page = addPage($"Page {category}");
            tabs.Add(tab.Object.Add(
                new Category { _itemCategory = category, _container = page, _buttonBehavior = tab.Behavior, _image = light }));
        }

        var catalog = row.Add(new Catalog
        {
            _slotPrefab = cell,
            _inventory = inventory,
            _categories = [.. tabs],
            _activeColor = Palette.Yellow,
            _deactiveColor = Color.Clear,
            _isBlueprintContainer = isBlueprintContainer,
        });
        return (catalog, pictures);
    }
}
