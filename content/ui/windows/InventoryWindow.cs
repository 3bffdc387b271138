namespace Underlode.Content;

/// <summary>Every item of the game, slot by slot. Each tab shows what its slot has equipped.</summary>
internal static class InventoryWindow
{
    private const float CardHeight = 190, TotalPitch = 88, TotalsLabel = 100;

    public static InventoryCanvas Add(SceneObject parent, Inventory inventory)
    {
        var window = Modal.Add(parent, "Inventory window", UiOrder.Menus, Modal.FullWidth, Modal.FullHeight, Palette.Blue)
            .Titled("Inventory");
        var stack = window.Stacked(foot: 0, top: 54);
        var tabs = stack.Across(108, gap: 6);
        var well = window.Panel.AddWell("Well", stack.Across(408, gap: 6));
        var cell = new Template<Slot>(() => NewCard(inventory));
        var (catalog, pictures) = ItemTabs.Add(window.Panel, tabs, inventory, cell, name => AddPage(well, name));

        // What the worn items add, on top of the coach's upgrades, which the upgrade window shows.
        var foot = window.Panel.AddRect("Foot", stack.Across(44));
        foot.AddText("Gear only:", TextSizes.Small, Place.Left(4, 0, TotalsLabel, 40), Anchor.Left);
        var totals = foot.AddRow("Totals", Place.Left(TotalsLabel, 0, 4 * TotalPitch, 44), TotalPitch);
        var total = Enum.GetValues<StatType>().ToDictionary(type => type, type => AddTotal(totals, inventory, type));
        total[StatType.weaponDamage].Deactivate();

        return window.Root.Add(new InventoryCanvas
        {
            _inventory = inventory,
            _catalog = catalog,
            _closeButton = window.AddClose(),
            _hapticToggle = AddVibrationBox(window.Panel),
            _pickSlot = Equipped(Item.ItemCategory.pick),
            _helmetSlot = Equipped(Item.ItemCategory.helmet),
            _jetpackSlot = Equipped(Item.ItemCategory.jetpack),
            _skinSlot = Equipped(Item.ItemCategory.skin),
            _weaponSlot = Equipped(Item.ItemCategory.weapon),
            _pick = total[StatType.pickDamage],
            _weapon = total[StatType.weaponDamage],
        });

        Slot Equipped(Item.ItemCategory category) =>
            pictures[category].Object.Add(new Slot { _icon = pictures[category], _statPrefab = ItemViews.StatLine });
    }

    private static SceneObject AddPage(SceneObject well, string name) =>
        well.AddRect(name, Place.Fill()).Add(ItemViews.NewGrid(CardHeight)).Object;

    private static Slot NewCard(Inventory inventory)
    {
        var (slot, cell, tag) = ItemViews.NewCard(CardHeight);
        var state = tag.Object.AddCaption("", 21, Place.Fill(4));
        slot._icon.Object.AddIcon(Icons.Lock, Place.Square(40, x: 22, y: -24)).Object
            .ShownWhile(() => !inventory.IsOpened(slot.GetItem()));
        cell.Object.Presents(() =>
        {
            var item = slot.GetItem();
            (state.Text, tag.Color, cell.Color) =
                inventory.GetSelected(item.Category) == item ? ("Equipped", Palette.Green, UiColors.Chosen)
                : inventory.IsOpened(item) ? ("Equip", Palette.Blue, UiColors.Card)
                : (inventory.Contains(item) ? "Craft at forge" : "No blueprint", UiColors.Muted, UiColors.Locked);
        });
        return slot;
    }

    /// <summary>What all the equipment together adds to a stat.</summary>
    private static SceneObject AddTotal(SceneObject row, Inventory inventory, StatType type)
    {
        var total = row.AddImage($"Total {type}", Plates.Pill, Place.Cell(TotalPitch - 5, 40), UiColors.Well).Object;
        total.AddIcon(StatLines.IconOf(type), Place.Left(4, 0, 30, 30));
        var sum = total.AddText("", TextSizes.Tiny, Place.Fill(34, 0, 6, 0));
        total.Presents(() => sum.Text = $"+{inventory.GetStat(type):0.##}");
        return total;
    }

    /// <summary>The toggle is on while vibration is off, and its label says so.</summary>
    private static Toggle AddVibrationBox(SceneObject panel)
    {
        var line = panel.AddRect("Vibration", Place.At(Anchor.BottomRight, -26, 20, 180, 48));
        line.AddText("Vibration off", TextSizes.Note, Place.Fill(0, 0, 50, 0), Anchor.Right);
        var box = line.AddImage("Box", Plates.Outlined(10), Place.Right(0, 0, 38, 38));
        var toggle = line.Add(
            new Toggle { Look = state => box.Color = state == ButtonState.Normal ? UiColors.Card : UiColors.Chosen });
        box.Object.AddIcon(Icons.Check, Place.Square(40, x: 4, y: 4)).Object.PopsIn().ShownWhile(() => toggle.IsOn);
        return toggle;
    }
}
