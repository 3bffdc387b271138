namespace Underlode.Content;

/// <summary>Every item of the game, slot by slot. Each tab shows what its slot has equipped.</summary>
internal static class InventoryWindow
{
    /// <summary>
    /// The totals' words fill their label, so a gap keeps them off the first total, and the pitch keeps the last one off the
    /// vibration switch.
    /// </summary>
    private const float CardHeight = 190, TotalPitch = 86, TotalsLabel = 100, TotalsGap = 8;
    private const float SwitchWidth = 80, KnobSide = 30, KnobInset = 5, WordInset = 8;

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
        var totals = foot.AddRow("Totals", Place.Left(TotalsLabel + TotalsGap, 0, 4 * TotalPitch, 44), TotalPitch);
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
        var state = tag.Object.AddCaption("", TextSizes.Note, Place.Fill(4));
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
        total.Presents(() => sum.Text = $"+{Hud.Amount(inventory.GetStat(type))}");
        return total;
    }

    /// <summary>
    /// A switch that reads either way: green with its knob to the right and "On" while the miner's hits vibrate, grey with
    /// the knob to the left and "Off" while they do not. The rules' toggle is on while vibration is off.
    /// </summary>
    private static Toggle AddVibrationBox(SceneObject panel)
    {
        // It shares the foot with the totals, which end at the middle of the panel.
        var line = panel.AddRect("Vibration", Place.At(Anchor.BottomRight, -22, 20, 186, 48));
        line.AddText("Vibration", TextSizes.Small, Place.Fill(0, 0, SwitchWidth + 8, 0), Anchor.Right);
        var track = line.AddImage("Switch", Plates.Outlined(Plates.Round), Place.Right(0, 0, SwitchWidth, 40));
        var on = track.Object.AddCaption("On", TextSizes.Tiny, Place.Left(WordInset, 0, 40, 30)).Object;
        var off = track.Object.AddCaption("Off", TextSizes.Tiny, Place.Right(-WordInset, 0, 40, 30)).Object;
        var knob = track.Object.AddImage(
            "Knob", Plates.Shaded(Plates.Round), Place.Left(KnobInset, 0, KnobSide, KnobSide), Color.White);
        var toggle = line.Add(new Toggle { FocusLook = FocusRing.Around(line, Plates.Round) });
        line.Presents(() =>
        {
            bool vibrates = !toggle.IsOn;
            track.Color = vibrates ? Palette.Green : UiColors.Muted;
            (on.IsActive, off.IsActive) = (vibrates, !vibrates);
            knob.Object.LocalPosition = new Vector3(vibrates ? SwitchWidth - KnobSide - KnobInset : KnobInset, 0, 0);
        });
        return toggle;
    }
}
