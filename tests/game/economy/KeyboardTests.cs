using static Underlode.Game.Tests.Moves;

namespace Underlode.Game.Tests;

public sealed class KeyboardTests
{
    private const int Plenty = 5000;

    [Fact]
    public void A_keyboard_player_buys_crafts_upgrades_and_continues_with_keys_alone()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown, () => Array.ForEach(Currencies, key => Saved.Write(key, Plenty)));
        var windows = game.Windows;

        // The shop has no green button: its focus starts on the first card, and Enter buys it.
        game.Visit(Maps.Shop, windows._shop);
        var bought = windows._shop._catalog.Cells.First().GetItem();
        game.TapKey(Key.Enter).TapKey(Key.Escape);
        Assert.True(game.Inventory.Contains(bought));
        Assert.Equal(Plenty - bought.Price.Price, game.Gems);

        // At the forge nothing is chosen yet, so Craft is grey and the focus starts on Close, the first stop; going back
        // round, Craft is the last and the blueprint's cell stands just before it.
        game.Visit(Maps.Forge, windows._craftCanvas);
        Assert.Same(windows._craftCanvas._closeButton.Object, game.Runtime.Ui.Focused?.Object);
        ShiftTab(ShiftTab(game)).TapKey(Key.Enter).TapKey(Key.Tab).TapKey(Key.Space).TapKey(Key.Escape);
        Assert.Equal(bought, game.Inventory.GetSelected(bought.Category));

        game.Visit(Maps.Coach, windows._upgrader);
        game.TapKey(Key.Down).TapKey(Key.Enter).TapKey(Key.Escape);
        Assert.Equal([0, 1, 0, 0], windows._upgrader._upgrades.Select(upgrade => upgrade.GetLevel()));
        Assert.True(game.CanSteer);

        game.WinAtOnce();
        Assert.Same(windows._win._nextButton.Object, game.Runtime.Ui.Focused?.Object);
        game.TapKey(Key.Left).TapKey(Key.Enter);
        Assert.Equal((false, "gameplay"), (windows._win.IsOpen, game.SceneName));
        Assert.True(game.CanSteer);
    }

    [Fact]
    public void The_forge_opened_again_after_a_craft_shows_nothing_on_its_anvil_and_the_tab_that_waits()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown, () => Array.ForEach(Currencies, key => Saved.Write(key, Plenty)));
        var craft = game.Windows._craftCanvas;
        var (pick, helmet) = (game.ItemOf(Item.ItemCategory.pick, 1), game.ItemOf(Item.ItemCategory.helmet, 1));
        game.Inventory.AddBlueprint(pick);
        game.Inventory.AddBlueprint(helmet);
        game.Visit(Maps.Forge, craft);
        game.Choose(craft._catalog, pick);
        game.Press(craft._craftButton).Seconds(0.5f);
        Assert.True(game.Shows("Crafted and equipped!"));

        game.Press(craft._closeButton).Seconds(0.5f);
        game.State.OpenCraft();
        game.Seconds(0.5f);

        Assert.Equal(Item.ItemCategory.helmet, craft._catalog.GetOpenedCategory());
        Assert.False(game.Shows("Crafted and equipped!"));
        Assert.True(game.Shows("Nothing on the anvil"));
    }

    private static TestGame ShiftTab(TestGame game)
    {
        game.Runtime.Input.PressKey(Key.Shift);
        game.TapKey(Key.Tab);
        game.Runtime.Input.ReleaseKey(Key.Shift);
        return game;
    }
}
