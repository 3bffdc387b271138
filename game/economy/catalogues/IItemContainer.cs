namespace Underlode.Game;

/// <summary>The window behind a <see cref="Catalog"/>.</summary>
internal interface IItemContainer
{
    void OnItemClick(Slot cell);

    void SetPreview(Item item);

    /// <summary>Whether the item's cell is shown in colour and can be clicked.</summary>
    bool isOpened(Item item);

    List<Item> GetItems(Item.ItemCategory category);

    /// <summary>Called for every tab at a switch, not only for the one that is shown.</summary>
    void OnCategorySwitched(Item.ItemCategory category);
}
