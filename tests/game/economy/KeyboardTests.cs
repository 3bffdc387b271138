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

    [Fact]
    public void In_play_Tab_reaches_the_HUD_and_the_arrows_move_the_ring_only_while_the_miner_is_stopped()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        var (windows, hud) = (game.Windows, game.Windows._inGame);

        // Until a key asks for it, the HUD shows no ring and Enter presses nothing.
        game.TapKey(Key.Enter);
        Assert.Equal((null, false), (Focused(game), windows._inventoryCanvas.IsOpen));
        game.TapKey(Key.Tab);
        Assert.Equal(hud._inventoryButton.Object, Focused(game));

        // The arrows are the miner's while he is free.
        float x = game.Miner.Object.Position.X;
        game.HoldKeys(Key.Left).Seconds(0.3f).HoldKeys(Key.Down, Key.Right).Seconds(0.1f).HoldKeys();
        Assert.True(game.Miner.Object.Position.X < x - 0.2f);
        Assert.Equal(hud._inventoryButton.Object, Focused(game));

        // A window stops him, and its ring takes them; closed, the HUD's ring is where it was.
        game.TapKey(Key.Enter);
        Assert.True(windows._inventoryCanvas.IsOpen);
        var first = Focused(game);
        Assert.NotEqual(first, game.TapKey(Key.Down).Runtime.Ui.Focused?.Object);
        game.TapKey(Key.Escape).TapKey(Key.Tab);
        Assert.Equal("Heal", Focused(game)?.Name);
        game.TapKey(Key.Space);
        Assert.True(windows._heal.IsOpen);
        game.TapKey(Key.Escape);

        // Continue on a win, and then the HUD's Next stage.
        game.WinAtOnce();
        game.TapKey(Key.Left).TapKey(Key.Enter).TapKey(Key.Tab);
        Assert.Equal((false, hud._nextLevelButton.Object), (windows._win.IsOpen, Focused(game)));
        game.TapKey(Key.Enter).UntilScene("GlobalMap");
    }

    [Fact]
    public void The_ring_starts_on_a_button_that_would_do_something_and_a_purchase_moves_it_to_Close()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown, seed: 1);
        var windows = game.Windows;
        var shop = windows._shop;

        // Short of every price, the shop starts on Close; with the price of its cheapest card, on that card, past the first.
        game.Visit(Maps.Shop, shop);
        Assert.Equal(shop._closeButton.Object, Focused(game));
        Slot[] cells = [.. shop._catalog.Cells];
        var (first, cheapest) = (cells[0], cells.MinBy(cell => cell.GetItem().Price.Price)!);
        Assert.True(first.GetItem().Price.Price > cheapest.GetItem().Price.Price);
        ValueCounter.Instance.Add(Keys._gems, cheapest.GetItem().Price.Price);
        game.TapKey(Key.Escape);
        game.State.OpenShop();
        Assert.Equal(cheapest.Object, Focused(game));

        // A second Enter closes the window rather than buying again.
        ValueCounter.Instance.Add(Keys._gems, Plenty);
        game.TapKey(Key.Enter);
        Assert.Equal(shop._closeButton.Object, Focused(game));
        game.TapKey(Key.Enter);
        Assert.Equal((false, 1), (shop.IsOpen, shop._catalog.Cells.Count(cell => !cell.Object.IsActive)));

        game.Visit(Maps.Coach, windows._upgrader);
        game.TapKey(Key.Enter).TapKey(Key.Enter);
        Assert.False(windows._upgrader.IsOpen);
        Assert.Equal([1, 0, 0, 0], windows._upgrader._upgrades.Select(upgrade => upgrade.GetLevel()));

        // At the forge, from the chosen blueprint down to Craft, which goes to Close once it is paid.
        game.Inventory.AddBlueprint(first.GetItem());
        Array.ForEach(Currencies, key => ValueCounter.Instance.Add(key, Plenty));
        game.State.OpenCraft();
        game.Seconds(0.5f);
        game.Choose(windows._craftCanvas._catalog, first.GetItem());
        game.TapKey(Key.Down);
        Assert.Equal(windows._craftCanvas._craftButton.Object, Focused(game));
        game.TapKey(Key.Enter);
        Assert.Equal((windows._craftCanvas._closeButton.Object, true), (Focused(game), game.Inventory.IsOpened(first.GetItem())));
    }

    private static SceneObject? Focused(TestGame game) => game.Runtime.Ui.Focused?.Object;

    private static TestGame ShiftTab(TestGame game)
    {
        game.Runtime.Input.PressKey(Key.Shift);
        game.TapKey(Key.Tab);
        game.Runtime.Input.ReleaseKey(Key.Shift);
        return game;
    }
}
