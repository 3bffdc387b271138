namespace Underlode.Content;

/// <summary>The forge: blueprints slot by slot, and under them the chosen one with what it costs.</summary>
internal static class CraftWindow
{
    private const float CellPitch = 104, CostPitch = 52;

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

    public static CraftCanvas Add(SceneObject parent, ValueCounter counter, Inventory inventory)
    {
        var window = Modal.Add(parent, "Craft window", UiOrder.Menus, Modal.FullWidth, Modal.FullHeight, Palette.Purple)
            .Titled("Crafting");
        var panel = window.Panel;
        counter.AddBadges(panel, Anchor.Top, 0, -52, Wallets.All);

        var bench = panel.AddCard("Bench", Place.Top(0, -336, 648, 190)).Object;
        var details = bench.AddRect("Details", Place.Fill());
        var chosen = AddPreview(details);
        var costs = details.AddColumn("Costs", Place.Right(-18, 0, 130, 170), CostPitch, Anchor.Center);
        details.ShownWhile(() => chosen.GetItem() != Nothing);
        AddIdleBench(bench.AddRect("Idle", Place.Fill()), chosen, inventory);

        var shelf = panel.AddWell("Shelf", Place.Top(0, -208, 648, 120));
        var cell = new Template<Slot>(() => NewCell(chosen));
        var (catalog, pictures) = ItemTabs.Add(
            panel, top: -108, height: 94, inventory, cell, name => shelf.AddRow(name, Place.Fill(), CellPitch));
        catalog._isBlueprintContainer = true;

        var craft = window.Root.Add(new CraftCanvas
        {
            _inventory = inventory,
            _valueCounter = counter,
            _catalog = catalog,
            _craftedItem = chosen,
            _defaultItem = Nothing,
            _prices = [.. Wallets.All.Select(type => AddCost(costs, type, counter, chosen))],
            _craftButton = window.AddMainButton("Craft").GreyUnless(() => CanCraft(chosen.GetItem(), counter)).Behavior,
            _closeButton = window.AddClose(),
        });

        foreach (var (category, picture) in pictures)
            DressTab(picture, category, craft);
        shelf.AddEmptyState(Icons.Blueprint, "No blueprints of this kind", "Buy them at the shop, or dig them out of chests.")
            .ShownWhile(() => craft.GetItems(catalog.GetOpenedCategory()).Count == 0);
        return craft;
    }

    /// <summary>The bench while nothing is chosen. The rules just clear it after crafting, so it says what happened.</summary>
    private static void AddIdleBench(SceneObject idle, Slot chosen, Inventory inventory)
    {
        var lastChosen = Nothing;
        idle.Presents(() => lastChosen = chosen.GetItem() == Nothing ? lastChosen : chosen.GetItem());
        idle.AddEmptyState(Icons.Anvil, "Nothing on the anvil", "Choose a blueprint above to see what it takes to craft.")
            .ShownWhile(() => chosen.GetItem() == Nothing && !IsCrafted());

        var crafted = idle.AddRect("Crafted", Place.Fill()).PopsIn(from: 0.5f);
        var icon = crafted.AddGlory(Place.Left(40, 0, 180, 180), Palette.Gold).AddIcon(null, Place.Square(140));
        var title = crafted.AddText("", 30, Place.Left(240, 18, 390, 40), Anchor.Left);
        crafted.AddNote("Crafted and equipped!", 22, Place.Left(240, -20, 390, 32), Anchor.Left);
        crafted.ShownWhile(() => chosen.GetItem() == Nothing && IsCrafted());
        idle.Presents(() => (icon.Sprite, title.Text) = (lastChosen.Icon, lastChosen.Title ?? ""));

        bool IsCrafted() => lastChosen != Nothing && inventory.GetSelected(lastChosen.Category) == lastChosen;
    }

    private static bool CanCraft(Item item, ValueCounter counter) =>
        item != Nothing && Wallets.All.All(type => counter.Covers(item.CraftCost(type), type));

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
        var slot = details.Add(new Slot
        {
            _icon = glory.AddIcon(null, Place.Square(140)),
            _title = details.AddText("", 28, Place.At(Anchor.TopLeft, 196, -10, 290, 38), Anchor.Left),
            _statPrefab = ItemViews.StatLine,
        });
        ItemViews.AddStats(slot, details, Place.Left(196, -4, 98, 90)).Scaled(1.1f);
        var attack = details.AddNote("", 20, Place.At(Anchor.BottomLeft, 196, 8, 290, 28), Anchor.Left);
        details.Presents(() => attack.Text = ItemViews.DescribeAttack(slot.GetItem()));
        return slot;
    }

    /// <summary>A cost that the wallet does not cover is red, and one of nothing is left out.</summary>
    private static Label AddCost(SceneObject column, TargetType type, ValueCounter counter, Slot chosen)
    {
        var tag = column.AddImage($"Cost {type}", Plates.Pill, Place.Cell(130, CostPitch - 6), UiColors.Smoke).Object;
        var price = tag.ShownWhile(() => Cost() > 0).AddPrice(28, type);
        column.Presents(() => price.Color = counter.Covers(Cost(), type) ? Color.White : UiColors.Short);
        return price;

        int Cost() => chosen.GetItem().CraftCost(type);
    }

    /// <summary>The window always opens on the picks, so each tab counts the blueprints behind it.</summary>
    private static void DressTab(Image picture, Item.ItemCategory category, CraftCanvas craft)
    {
        picture.Sprite = Items.Of(category)[0].Icon;
        var corner = Place.At(Anchor.TopRight, 8, 12, 34, 34);
        var badge = picture.Object.AddImage("Waiting", Plates.Outlined(Plates.Round), corner, Palette.Red);
        var count = badge.Object.AddCaption("", 20, Place.Fill());
        badge.Object.ShownWhile(() => craft.GetItems(category).Count > 0);
        picture.Object.Presents(() => count.Text = $"{craft.GetItems(category).Count}");
    }
}
