namespace Underlode.Content;

/// <summary>The cells in which the shop, the forge and the inventory show an item.</summary>
internal static class ItemViews
{
    public static readonly Vector2 CardPitch = new(212, 200);

    private const float StatPitch = 30, StatWidth = 98;

    public static Template<Stat> StatLine { get; } = new(() =>
    {
        var (line, icon, text) = AddLine(new SceneObject("Lines"), "Stat");
        return line.Add(new Stat { _icon = icon, _text = text });
    });

    /// <summary>Two rows of three cards.</summary>
    public static SceneObject AddGrid(SceneObject parent, string name) =>
        parent.AddRect(name, Place.Fill()).Add(new GridLayout { Pitch = CardPitch, Columns = 3 }).Object;

    /// <summary>A cell that is a button as a whole, not yet in any tree.</summary>
    public static FatButton NewCell(Vector2 size) =>
        FatButton.Add(new SceneObject("Cells"), "Item", Place.Cell(size.X, size.Y), UiColors.Card);

    /// <summary>A cell with the item's title, picture and stats, over a tag that is left for the window to fill.</summary>
    public static (Slot Slot, FatButton Cell, Image Tag) NewCard()
    {
        var cell = NewCell(CardPitch - new Vector2(10));
        var slot = cell.Object.Add(new Slot
        {
            _buttonBehavior = cell.Behavior,
            _title = cell.Face.AddText("", 21, Place.Top(0, -5, 180, 28)),
            _icon = cell.Face.AddIcon(null, Place.Square(92, x: -48, y: 7)),
            _statPrefab = StatLine,
        });
        AddStats(slot, cell.Face, Place.Center(47, 7, StatWidth, 3 * StatPitch));
        return (slot, cell, cell.Face.AddImage("Tag", Plates.Shaded(12), Place.Bottom(0, 6, 182, 38)));
    }

    /// <summary>Gives a slot a column for its stat lines. A helmet's starts with its attack type.</summary>
    public static SceneObject AddStats(Slot slot, SceneObject parent, Place place)
    {
        var column = slot._statContainer = parent.AddColumn("Stats", place, StatPitch, Anchor.Center);
        var (line, icon, text) = AddLine(column, "Attack");
        line.ShownWhile(() => slot.GetItem().Category == Item.ItemCategory.helmet);
        column.Presents(() => (icon.Sprite, text.Text) = (Icons.Of(slot.GetItem().AttackType), NameOf(slot.GetItem().AttackType)));
        return column;
    }

    /// <summary>Nothing for an item that is no helmet.</summary>
    public static string DescribeAttack(Item item) => item.Category != Item.ItemCategory.helmet ? "" : item.AttackType switch
    {
        AttackType.power => "Also hits the tile behind.",
        AttackType.area => "Also hits to both sides.",
        _ => "Hits one tile at a time.",
    };

    private static string NameOf(AttackType type) => type switch
    {
        AttackType.power => "Pierce",
        AttackType.area => "Sweep",
        _ => "Single",
    };

    private static (SceneObject Line, Image Icon, Label Text) AddLine(SceneObject parent, string name)
    {
        var line = parent.AddRect(name, Place.Cell(StatWidth, StatPitch));
        return (line, line.AddIcon(null, Place.Left(0, 0, 29, 29)), line.AddText("", 21, Place.Fill(32, 0, 2, 0), Anchor.Left));
    }
}
