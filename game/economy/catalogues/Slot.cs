/*
 * Fills the icon, and whichever labels and stat rows the cell has, from one item, and passes
 * clicks to its container. Init may run again on the same cell: it replaces the item, the price
 * and the stat rows. The container gets the cell itself and reads the item back with GetItem.
 */
namespace Underlode.Game;

/// <summary>A cell that shows an item. One that is not opened shows it in black and cannot be clicked.</summary>
internal sealed class Slot : Component
{
    internal ButtonBehavior? _buttonBehavior;
    internal Label? _title, _priceText;
    internal required Image _icon;
    internal required Template<Stat> _statPrefab;
    internal SceneObject? _statContainer;

    private readonly List<Stat> _stats = [];
    private IItemContainer? _container;
    private int _price;
    private Item _item = null!;

    public void Init(IItemContainer? container, Item item, bool isOpened, bool isBlueprint)
    {
        (_container, _item, _price) = (container, item, item.Price.Price);
        _priceText?.Text = $"{_price}";
        _title?.Text = item.Title ?? "";
        if (_statContainer is not null)
            GenerateStats(item);

        _icon.Sprite = isBlueprint ? item.Blueprint.Icon : item.Icon;
        _icon.Color = isOpened ? Color.White : Color.Black;
        _icon.Enabled = item.Icon is not null;

        // The container is looked up at the click, so a null one makes the click do nothing.
        if (isOpened)
            _buttonBehavior?.Init(() => _container?.OnItemClick(this));
    }

    public void GenerateStats(Item item)
    {
        // Rows of the previous item go first, or a second Init would add to them.
        _stats.ForEach(row => row.Object.Destroy());
        _stats.Clear();

        Runtime.Log($"{item}, {item.StatParameters.Length}");
        foreach (var line in item.StatParameters)
        {
            var row = _statPrefab.Instantiate(_statContainer);
            row.Init(line);
            _stats.Add(row);
        }
    }

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public Item GetItem() => _item;
}
