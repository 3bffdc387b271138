/*
 * Each test builds a few real objects, a button, a panel or a wallet counter, and drives them by
 * clicks, frames or direct calls. The button and the panel hang under the root of a TestHost,
 * whose frames last 0.01 s. The wallets need no host and are read back through the counter, its
 * view and Saved. The test framework makes a new instance for each test, so no host is shared
 * between them.
 */
namespace Underlode.Game.Tests;

public sealed class WidgetTests
{
    private readonly TestHost _host = new() { FrameSeconds = 0.01f };

    [Fact]
    public void A_button_runs_only_its_latest_binding_beside_the_scenes_own_listener()
    {
        List<string> ran = [];
        var button = _host.Root.AddNew(new Canvas()).Object.AddNew(UiRect.Filling()).Object;
        button.Add(new Button()).Clicked += () => ran.Add("scene");
        var behavior = button.Add(new ButtonBehavior());

        // The scene's listener sits on the Button itself and outlives both Init calls, while the
        // second Init displaces the action of the first.
        behavior.Init(() => ran.Add("first"));
        behavior.Init(() => ran.Add("second"));
        _host.Click(button);

        Assert.Equal(["scene", "second"], ran);
    }

    [Fact]
    public void A_fade_takes_twenty_steps_and_switches_the_controls_only_at_its_end()
    {
        var panel = _host.Root.AddPanel();
        var group = panel.Object.Get<CanvasGroup>();

        panel.HideSmoothly();
        // Fifteen of twenty equal steps leave an alpha of 1 - 15/20 = 0.25, with the controls
        // still live.
        _host.Frames(15);
        Assert.Equal((0.25f, true), (group.Alpha, group.Interactable));

        _host.Frames(5);
        // The faded panel's object stays active: only its group stops taking input.
        Assert.Equal((0, false, false, true), (group.Alpha, group.Interactable, group.BlocksRaycasts, panel.Object.IsActive));
    }

    [Fact]
    public void A_wallet_ignores_negative_amounts_and_is_stored_only_when_saved()
    {
        var view = new WalletView { _text = new Label(), _wallet = new Wallet() };
        var wallets = new ValueCounter { _walletTypes = [new() { Key = Keys._gems, DefaultValue = 25, WalletViews = [view] }] };
        wallets.Init();

        wallets.Add(Keys._gems, -5);
        wallets.Remove(Keys._gems, -7);
        wallets.Remove(Keys._gems, 3);
        // No wallet type is registered for this key, so the amount is dropped and the balance
        // reads 0.
        wallets.Add(Keys._ruby, 9);

        Assert.Equal((22, "22", 0), (wallets.GetValue(Keys._gems), view._text.Text, wallets.GetValue(Keys._ruby)));
        Assert.Equal((true, false), (view._wallet.CanPurchase(22), view._wallet.CanPurchase(23)));
        // The store still holds the starting 25 while the counter already stands at 22.
        Assert.Equal(25, Saved.Read<int>(Keys._gems));
        wallets.Save();
        Assert.Equal(22, Saved.Read<int>(Keys._gems));
    }

    [Fact]
    public void A_price_is_covered_in_every_currency_at_once_and_one_that_leaves_a_currency_out_is_refused()
    {
        var wallets = new ValueCounter
        {
            _walletTypes = Array.ConvertAll(ValueCounter.Currencies, key => new ValueCounter.WalletType
            {
                Key = key,
                DefaultValue = 5,
                WalletViews = [],
            }),
        };
        wallets.Init();
        int[] all = [.. ValueCounter.Currencies.Select(_ => 5)];

        Assert.True(wallets.Covers(Price(all)));
        // One currency short by 1 fails the whole price, though the others are covered exactly.
        Assert.False(wallets.Covers(Price([.. all[..^1], 6])));
        Assert.Throws<ArgumentException>(() => wallets.Covers(Price(all[..^1])));
        Assert.Throws<ArgumentException>(() => wallets.Covers(Price([.. all, 0])));

        // Amounts are matched to currencies by position, so a price both shorter and longer than
        // the currency list must throw.
        static Item.ItemPrice[] Price(int[] amounts) => Array.ConvertAll(amounts, amount => new Item.ItemPrice(null!, amount));
    }
}
