/*
 * Builds the shop around a Catalog and a Shop component that work on the same inventory. The
 * catalog gets its cards from a template: NewOffer ties a card to its price and craft cost, then
 * Shelve places it and pairs it with a mark for when it is gone. Colours, amounts and visibility
 * come from callbacks that read the slot, the counter and the shelf anew, so a purchase needs no
 * call back into this class.
 */
namespace Underlode.Content;

/// <summary>Six blueprints on offer. A price tag is green when the player can pay it.</summary>
internal static class ShopWindow
{
    private const float CardHeight = 222;

    public static Shop Add(SceneObject parent, ValueCounter counter, SceneObject wallets, Inventory inventory)
    {
        var window = Modal.Add(parent, "Shop window", UiOrder.Menus, Modal.FullWidth, Modal.FullHeight, Palette.Orange)
            .Titled("Shop");
        var stack = window.Stacked(foot: 0);
        window.Panel.Put(wallets, stack.Next(Wallets.Width(1), Wallets.Height, gap: 10));
        var well = window.Panel.AddWell("Well", stack.Across(472, gap: 10));
        window.Panel.AddNote("Buy a blueprint here, then craft it at the forge.", TextSizes.Note, stack.Next(620, 34));

        var shelf = well.AddRect("Offer", Place.Fill());
        var gaps = well.AddRect("Gaps", Place.Fill()).ShownWhile(HasStock);
        well.AddEmptyState(Icons.Blueprint, "Sold out!", "New blueprints come in with each level, until you have them all.")
            .Scaled(1.12f).ShownWhile(() => !HasStock());

        // The template counts the shelf's children when a card is made, before that card joins
        // them, so the count is its index. Bought cards must stay on the shelf as inactive
        // children, or a later card would get a place already used.
        var catalog = well.Add(new Catalog
        {
            _slotPrefab = new Template<Slot>(() => Shelve(NewOffer(counter), shelf.Children.Count, gaps)),
            _inventory = inventory,
            _categories = [shelf.Add(new Category { _itemCategory = Item.ItemCategory.multi, _container = shelf })],
            _activeColor = Color.White,
            _deactiveColor = Color.White,
            _isBlueprintContainer = true,
        });
        // Blueprints that levels give as rewards are left out, so the shop does not sell them.
        Item[] pool = [.. Items.All.Except(Levels.Rewards)];
        return window.Root.Add(
            new Shop { _catalog = catalog, _inventory = inventory, _items = pool, _closeButton = window.AddClose() });

        // An empty shelf counts as sold out too, since Any is false when there are no children.
        bool HasStock() => shelf.Children.Any(cell => cell.IsActive);
    }

    /// <summary>A card that is bought leaves its place empty. If the rest closed up, a double click would buy two.</summary>
    private static Slot Shelve(Slot card, int index, SceneObject gaps)
    {
        var grid = ItemViews.NewGrid(CardHeight);
        var (row, column) = Math.DivRem(index, grid.Columns);
        // Centres three columns and two rows on the shelf's middle. With three columns, index 0
        // gives (-1, 0.5) pitches, the upper left, and index 4 is row 1, column 1, so (0, -0.5),
        // the middle of the lower row. Another grid shape needs other offsets.
        var at = new Vector2(column - 1, 0.5f - row) * grid.Pitch;
        card.Object.LocalPosition = at.WithZ();

        // The mark hangs under the gaps, not under the card, because it has to show just when the
        // card is inactive.
        var gap = gaps.AddRect("Gap", Place.Square(140, at.X, at.Y)).PopsIn().ShownWhile(() => !card.Object.IsActive);
        gap.AddIcon(Icons.Check, Place.Square(72, y: 20));
        gap.AddNote("Yours!", TextSizes.Note, Place.Bottom(0, 10, 170, 30));
        return card;
    }

    private static Slot NewOffer(ValueCounter counter)
    {
        var (slot, cell, tag) = ItemViews.NewCard(CardHeight, hasPrice: true);
        AddCraftCost(cell.Face, slot);
        // The item is looked up at each call, so the answer follows whatever the slot holds then.
        // The tag's colour asks this same test and cannot disagree with the button.
        cell.Button.IsOfUse = () => counter.Covers(slot.GetItem().Price.Price);
        tag.Object.Presents(() => tag.Color = cell.Button.IsOfUse() ? Palette.Green : UiColors.Muted);
        return slot;
    }

    /// <summary>What the forge will ask on top of the price, so that nobody buys a blueprint blind.</summary>
    private static void AddCraftCost(SceneObject face, Slot slot)
    {
        var place = Place.Bottom(0, ItemViews.TagHeight + 10, ItemViews.TagWidth, 32);
        var strip = face.AddImage("Craft cost", Plates.Flat(10), place, UiColors.Well).Object;
        strip.AddIcon(Icons.Anvil, Place.Left(4, 0, 30, 30));
        var row = strip.AddRow("Costs", Place.Fill(34, 0, 0, 0), pitch: 48);
        foreach (var type in Wallets.All)
        {
            var cost = row.AddRect($"Cost {type}", Place.Cell(48, 30)).ShownWhile(() => slot.GetItem().CraftCost(type) > 0);
            cost.AddIcon(Treasures.IconOf(type), Place.Left(0, 0, 22, 22));
            var amount = cost.AddText("", TextSizes.Small, Place.Fill(23, 0, 0, 0), Anchor.Left);
            // Hung on the row, since the cost itself is hidden at zero and its text should not
            // depend on its being shown.
            row.Presents(() => amount.Text = $"{slot.GetItem().CraftCost(type)}");
        }
    }
}
