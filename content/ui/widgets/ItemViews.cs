namespace Underlode.Content;

/// <summary>The cells in which the shop, the forge and the inventory show an item.</summary>
internal static class ItemViews
{
    private const float CardWidth = 202, CardGap = 10;

    // A card, from the top: the title across it, then the picture on the left half and the stats on the right half,
    // then the tag at its foot.
    private const float TitleTop = -5, TitleHeight = 28;
    private const float PictureSide = 84, PictureLeft = -48, StatsLeft = 47, BelowTitle = -36;
    private const float StatPitch = 30, StatWidth = 94;

    public static Template<Stat> StatLine { get; } = new(() =>
    {
        var (line, icon, text) = NewLine("Stat");
        return line.Add(new Stat { _icon = icon, _text = text });
    });

    /// <summary>Rows of three cards, which grow smaller and wrap into more columns and rows where they would overrun.</summary>
    public static GridLayout NewGrid(float cardHeight) =>
        new() { Pitch = new Vector2(CardWidth + CardGap, cardHeight + CardGap), Columns = 3, Fits = true };

    /// <summary>A cell that is a button as a whole, not yet in any tree.</summary>
    public static FatButton NewCell(float width, float height) =>
        FatButton.On(Place.Cell(width, height).NewRect("Item"), UiColors.Card);

    /// <summary>The size of the tag at a card's foot; the strip that may stand on it is as wide.</summary>
    public const float TagWidth = 182, TagHeight = 44;

    /// <summary>
    /// A cell with the item's title, picture and stats, over a tag that the window dresses. A card that sells its item
    /// writes the price on the tag.
    /// </summary>
    public static (Slot Slot, FatButton Cell, Image Tag) NewCard(float height, bool hasPrice = false)
    {
        var cell = NewCell(CardWidth, height);
        var tag = cell.Face.AddImage("Tag", Plates.Shaded(12), Place.Bottom(0, 6, TagWidth, TagHeight));
        // The stats ask the slot for its item, once there is one.
        Slot? slot = null;
        slot = cell.Object.Add(new Slot
        {
            _buttonBehavior = cell.Behavior,
            _title = cell.Face.AddText("", TextSizes.Note, Place.Top(0, TitleTop, TagWidth - 2, TitleHeight)),
            _priceText = hasPrice ? tag.Object.AddPrice(TextSizes.Price) : null,
            _icon = cell.Face.AddIcon(null, Place.Top(PictureLeft, BelowTitle - 3, PictureSide, PictureSide)),
            _statPrefab = StatLine,
            _statContainer = AddStats(
                () => slot!.GetItem(), cell.Face, Place.Top(StatsLeft, BelowTitle, StatWidth, 3 * StatPitch)),
        });
        return (slot, cell, tag);
    }

    /// <summary>A column for the stat lines of the item that a slot shows. A helmet's starts with its attack type.</summary>
    public static SceneObject AddStats(Func<Item> shown, SceneObject parent, Place place)
    {
        var column = parent.AddColumn("Stats", place, StatPitch, Anchor.Center);
        var (line, icon, text) = NewLine("Attack");
        column.Attach(line).ShownWhile(() => shown().Category == Item.ItemCategory.helmet);
        column.Presents(() =>
        {
            var type = shown().AttackType;
            (icon.Sprite, text.Text) = (Icons.Of(type), NameOf(type));
        });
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

    private static (SceneObject Line, Image Icon, Label Text) NewLine(string name)
    {
        var line = Place.Cell(StatWidth, StatPitch).NewRect(name);
        var icon = line.AddIcon(null, Place.Left(0, 0, 27, 27));
        return (line, icon, line.AddText("", TextSizes.Small, Place.Fill(30, 0, 2, 0), Anchor.Left));
    }
}
