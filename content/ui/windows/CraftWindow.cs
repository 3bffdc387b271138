/*
 * Lays out the forge's window and wires it to the CraftCanvas that it returns. The preview slot is
 * the state that the parts share: the canvas holds it as its crafted item, and the costs, the
 * bench, the Craft button and the shelf's cells read the choice from it. So the preview is made
 * first, then the catalogue, then the canvas, and last the badges and the empty shelf, which ask
 * the canvas for its items.
 */
namespace Underlode.Content;

/// <summary>The forge: blueprints slot by slot, and under them the chosen one with what it costs.</summary>
internal static class CraftWindow
{
    private const float TabHeight = 94, ShelfHeight = 120, BenchHeight = 190;
    private const float CellPitch = 104, CostPitch = 52, CostWidth = 130;

    /// <summary>
    /// Stands for no choice: the canvas takes it as its default item, and the details and the Craft
    /// button test for it. Its category is not helmet, so no attack is described, and its blueprint
    /// has a resource entry for each type, because CraftCost looks prices up by the type's number.
    /// </summary>
    private static readonly Item Nothing = new()
    {
        _id = -1,
        _itemCategory = Item.ItemCategory.multi,
        _title = null,
        _icon = null,
        _price = default,
        _blueprint = new Item.ItemBlueprint(null, new Item.ItemPrice[Wallets.All.Length]),
        _statParameters = [],
    };

    public static CraftCanvas Add(SceneObject parent, ValueCounter counter, SceneObject wallets, Inventory inventory)
    {
        var window = Modal.Add(parent, "Craft window", UiOrder.Menus, Modal.FullWidth, Modal.FullHeight, Palette.Purple)
            .Titled("Crafting");
        // Each call on the stack takes the next stretch of the panel, so the order of these calls
        // is the order on the screen.
        var (panel, stack) = (window.Panel, window.Stacked());
        panel.Put(wallets, stack.Next(Wallets.Width(Wallets.All.Length), Wallets.Height));
        var tabs = stack.Across(TabHeight, gap: 6);
        var shelf = panel.AddWell("Shelf", stack.Across(ShelfHeight));
        var bench = panel.AddCard("Bench", stack.Across(BenchHeight)).Object;

        var details = bench.AddRect("Details", Place.Fill());
        var chosen = AddPreview(details);
        var costs = details.AddColumn("Costs", Place.Right(-18, 0, CostWidth, 170), CostPitch, Anchor.Center);
        details.ShownWhile(() => chosen.GetItem() != Nothing);
        // CraftedState knows no choice as null, so Nothing is turned into null here.
        CraftedState.Add(bench, () => chosen.GetItem() is var item && item != Nothing ? item : null, inventory);

        // The preview must exist by now, since each cell compares its own item with it.
        var cell = new Template<Slot>(() => NewCell(chosen));
        var (catalog, pictures) = ItemTabs.Add(
            panel, tabs, inventory, cell, name => shelf.AddRow(name, Place.Fill(), CellPitch, fits: true),
            isBlueprintContainer: true);

        // The cost labels go in the order of Wallets.All, which is the order of the enum's values
        // and so matches the indexes of a blueprint's resources.
        var craft = window.Root.Add(new CraftCanvas
        {
            _inventory = inventory,
            _valueCounter = counter,
            _catalog = catalog,
            _craftedItem = chosen,
            _defaultItem = Nothing,
            _prices = [.. Wallets.All.Select(type => AddCost(costs, type, counter, chosen))],
            _craftButton = window.AddConfirm("Craft").GreyUnless(() => CanCraft(chosen.GetItem(), counter)).Behavior,
            _closeButton = window.AddClose(),
        });

        foreach (var (category, picture) in pictures)
        {
            // Each tab needs at least one item in Items.Of, because the index throws on an empty
            // list.
            picture.Sprite = Items.Of(category)[0].Icon;
            TabBadge.Add(picture.Object, () => craft.GetItems(category).Count);
        }

        AddEmptyShelf(shelf, craft, catalog);
        return craft;
    }

    /// <summary>The blank plan carries a picture of the tab's kind, so that an empty tab does not look like the picks'.</summary>
    private static void AddEmptyShelf(SceneObject shelf, CraftCanvas craft, Catalog catalog)
    {
        const string Advice = "Buy them at the shop, or dig them out of chests.";
        var empty = shelf.AddEmptyState(Icons.BlankBlueprint, "No blueprints of this kind", Advice)
            .ShownWhile(() => craft.GetItems(catalog.GetOpenedCategory()).Count == 0);
        // This relies on the blank plan's picture being the first child of the empty state.
        var kind = empty.Children[0].AddIcon(null, Place.Square(50, x: 4, y: -2));
        kind.Color = Color.White.Faded(0.9f);
        // The kind follows the opened tab, and the list pattern leaves the picture empty if that
        // kind has no items.
        empty.Presents(() => kind.Sprite = Items.Of(catalog.GetOpenedCategory()) is [var first, ..] ? first.Icon : null);
    }

    /// <summary>
    /// Nothing is ruled out first, so the counter is not asked about an item that cannot be made.
    /// </summary>
    private static bool CanCraft(Item item, ValueCounter counter) => item != Nothing && counter.Covers(item.Blueprint.Resources);

    private static Slot NewCell(Slot chosen)
    {
        var cell = ItemViews.NewCell(CellPitch - 6, 104);
        var icon = cell.Face.AddIcon(null, Place.Fill(8));
        var slot = cell.Object.Add(new Slot { _buttonBehavior = cell.Behavior, _icon = icon, _statPrefab = ItemViews.StatLine });
        cell.Object.Presents(() => cell.Color = slot.GetItem() == chosen.GetItem() ? Palette.Yellow : UiColors.Card);
        return slot;
    }

    private static Slot AddPreview(SceneObject details)
    {
        var glory = details.AddGlory(Place.Left(6, 0, 180, 180), Palette.Gold);
        // The stats' lambda needs the slot that is still being built, so it reads this variable,
        // which is set only once Add has returned. It must not be called before then.
        Slot? shown = null;
        var slot = shown = details.Add(new Slot
        {
            _icon = glory.AddIcon(null, Place.Square(140)),
            _title = details.AddText("", TextSizes.Heading, Place.At(Anchor.TopLeft, 196, -10, 290, 38), Anchor.Left),
            _statPrefab = ItemViews.StatLine,
            _statContainer = ItemViews.AddStats(() => shown!.GetItem(), details, Place.Left(196, -4, 98, 90)).Scaled(1.1f),
        });
        var attack = details.AddNote("", TextSizes.Small, Place.At(Anchor.BottomLeft, 196, 8, 290, 28), Anchor.Left);
        details.Presents(() => attack.Text = ItemViews.DescribeAttack(slot.GetItem()));
        return slot;
    }

    /// <summary>A cost that the wallet does not cover turns red, so a greyed Craft button shows what is missing.</summary>
    private static Label AddCost(SceneObject column, TargetType type, ValueCounter counter, Slot chosen)
    {
        // If the chosen item costs 5 of this type and the wallet holds 3, the tag is red; at a
        // cost of 0 it is hidden.
        var tag = column.AddImage($"Cost {type}", Plates.Pill, Place.Cell(CostWidth, CostPitch - 6), UiColors.Smoke);
        var price = tag.Object.ShownWhile(() => Cost() > 0).AddPrice(TextSizes.Heading, type);
        column.Presents(() => tag.Color = counter.Covers(Cost(), type) ? UiColors.Smoke : Palette.Red);
        return price;

        int Cost() => chosen.GetItem().CraftCost(type);
    }
}
