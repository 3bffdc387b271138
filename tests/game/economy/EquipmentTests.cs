/*
 * Checks how the equipment and upgrades a player has stored are read back, equipped and bounded. A
 * test writes stored values in the callback it hands to TestGame, starts a game on them, and
 * compares what the inventory, its window or an upgrade makes of them. Where a choice must outlast
 * a session, a second game is started on the preferences of the first.
 */
using static Underlode.Game.Item.ItemCategory;

namespace Underlode.Game.Tests;

public sealed class EquipmentTests
{
    /// <summary>
    /// Stands in the expected levels for an upgrade's own MaxLevel, so the rows hold whatever
    /// maximum is configured.
    /// </summary>
    private const int Max = int.MaxValue;

    [Fact]
    public void The_inventory_equips_owned_items_only_and_a_stored_id_outside_the_list_gives_item_0()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown, () => Saved.Write<List<int>>(Keys._helmet, [0, 2]));
        var (window, key) = (game.Windows._inventoryCanvas, game.Inventory._helmet._saveName);

        game.Press(game.Windows._inGame._inventoryButton).Choose(window._catalog, game.ItemOf(helmet, 2));
        // Helmet 3 is not in the stored list, so the click must leave both the stored id and the
        // slot at 2.
        game.Click(window._catalog.Cells.Single(cell => cell.GetItem() == game.ItemOf(helmet, 3)));
        Assert.Equal((2, 2), (game.Preferences.GetInt(key), window._helmetSlot.GetItem().Id));

        // One id below the list and one beyond it; each is read by a new game on the same
        // preferences.
        foreach (int stored in new[] { -1, 99 })
        {
            game.Preferences.SetInt(key, stored);
            game = TestGame.BeforeLevel(Maps.TwoGemsDown, preferences: game.Preferences);
            Assert.Equal(0, game.Inventory.GetSelected(helmet).Id);
        }
    }

    [Fact]
    public void A_slot_finds_a_stored_id_wherever_its_item_stands_in_the_list()
    {
        var game = TestGame.BeforeLevel(Maps.TwoGemsDown, () => Saved.Write<List<int>>(Keys._helmet, [0, 2]));
        var slot = game.Inventory._helmet;
        slot.SetSkin(game.ItemOf(helmet, 3));

        // The stored id stays 3 while the items change places, so Init has to search by id and not
        // use it as an index.
        slot._items = [.. slot._items.Reverse()];
        slot.Init();

        Assert.Equal(3, slot.GetItem().Id);
        Assert.Equal([0, 2], slot.GetItems().Select(item => item.Id));
    }

    [Fact]
    public void An_item_without_a_slot_is_refused()
    {
        var game = TestGame.BeforeLevel(Maps.TwoGemsDown);
        var potion = new Item
        {
            _id = 0,
            _itemCategory = consumable,
            _title = null,
            _price = default,
            _blueprint = default,
            _icon = null,
            _statParameters = [],
        };

        Assert.Throws<ArgumentException>(() => game.Inventory.AddItem(potion));
        Assert.Throws<ArgumentException>(() => game.Inventory.AddBlueprint(potion));
    }

    [Fact]
    public void The_toggle_switches_vibration_off_for_good()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        var window = game.Windows._inventoryCanvas;
        // The toggle reads the other way round from the preference: off goes with a stored 1, and
        // switching it on stops vibration.
        Assert.Equal((false, 1), (window._hapticToggle.IsOn, game.Preferences.GetInt("Haptic")));

        game.Press(game.Windows._inGame._inventoryButton).Press(window._hapticToggle);
        game = TestGame.InLevel(Maps.TwoGemsDown, preferences: game.Preferences);
        game.DigToWin();

        Assert.True(game.Windows._inventoryCanvas._hapticToggle.IsOn);
        Assert.Empty(game.Device.Vibrations);
    }

    /// <summary>
    /// A short list is filled with zeros. In the long one -2 rises to 0, 99 drops to the maximum,
    /// and the two 7s fall away, since there are four upgrades.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, new[] { 3, 0, 0, 0 })]
    [InlineData(new[] { -2, 99, 1, 2, 7, 7 }, new[] { 0, Max, 1, 2 })]
    public void Stored_upgrade_levels_are_filled_cut_and_clamped(int[] stored, int[] levels)
    {
        var game = TestGame.BeforeLevel(Maps.TwoGemsDown, () => Saved.Write(Keys._updrages, stored));

        Assert.Equal(levels, game.Windows._upgrader._upgrades.Select(
            upgrade => upgrade.GetLevel() == upgrade._configuration.MaxLevel ? Max : upgrade.GetLevel()));
    }

    [Fact]
    public void Tiers_share_the_levels_evenly_and_the_last_level_cannot_be_bought()
    {
        var game = TestGame.BeforeLevel(Maps.TwoGemsDown, () => Saved.Write(Keys._gems, 9999));
        var upgrade = game.State._radarUpgrade;
        upgrade._configuration.MaxLevel = 10;
        // With 3 tiers and 10 levels the tier is 3 * level / 10 rounded down: level 3 gives 0,
        // level 4 gives 1, level 7 gives 2. Level 10 would give 3 and is held at the last tier, 2.
        Assert.Equal(
            [0, 0, 0, 0, 1, 1, 1, 2, 2, 2, 2],
            Enumerable.Range(0, 11).Select(at => upgrade.GetLevelValidation(new int[3], at)));

        // A maximum of 0 is the edge case: the level 10 passed to Init is cut to 0, and the slider
        // must still show full although 0 / 0 has no value.
        foreach (var (maxLevel, tier) in new[] { (10, upgrade.Weapons[^1]), (0, upgrade.Weapons[0]) })
        {
            upgrade._configuration.MaxLevel = maxLevel;
            upgrade.Init(game.Miner, 10, game.Windows._upgrader);
            upgrade.Purchase();

            Assert.Equal(("MAX", $"{maxLevel} / {maxLevel}"), (upgrade._priceText.Text, upgrade._levelText.Text));
            Assert.Equal(1, upgrade._sliderBehavior.Value);
            Assert.Equal(9999, game.Gems);
            Assert.Equal([tier], upgrade.Weapons.Where(effect => effect.Object.IsActive));
        }
    }
}
