/*
 * Holds the cells of one tab and shows or hides their container. Catalog calls Init, fills the tab
 * through AddSlot, and later picks which tab to show; a click on the tab's button goes back to
 * Catalog, so that the other tabs are hidden too.
 */
namespace Underlode.Game;

/// <summary>One tab of a catalogue.</summary>
internal sealed class Category : Component
{
    internal required Item.ItemCategory _itemCategory;
    internal required SceneObject _container;

    /// <summary>The only tab of a catalogue needs neither.</summary>
    internal ButtonBehavior? _buttonBehavior;

    internal Image? _image;

    private readonly List<Slot> _slots = [];
    private Catalog _catalog = null!;

    public Item.ItemCategory ItemCategory => _itemCategory;
    public SceneObject Container => _container;
    public IReadOnlyList<Slot> Slots => _slots;

    public void Init(Catalog catalog)
    {
        _catalog = catalog;
        _buttonBehavior?.Init(() => _catalog.SwitchCategory(_itemCategory));
    }

    public void AddSlot(Slot cell) => _slots.Add(cell);

    public void ClearSlots()
    {
        // Clearing the list alone would leave the old cells in the container.
        _slots.ForEach(cell => cell.Object.Destroy());
        _slots.Clear();
    }

    public void Show(Color color)
    {
        _container.Activate();
        _image?.Color = color;
    }

    public void Hide(Color color)
    {
        _container.Deactivate();
        _image?.Color = color;
    }
}
