/*
 * Builds the heal window and returns the HealPopUp that holds the price, the miner and both
 * buttons. The bar, the advice and the greying of the Heal button are worked out afresh from the
 * miner and the counter, so no other code has to report a change to them.
 */
namespace Underlode.Content;

/// <summary>Sells a full heal, and says so when it would be wasted or cannot be paid.</summary>
internal static class HealWindow
{
    public static HealPopUp Add(SceneObject parent, ValueCounter counter, SceneObject wallets, PlayerActor miner)
    {
        var window = Modal.Add(parent, "Heal window", UiOrder.Menus, 560, 500, Palette.Teal).Titled("First aid");
        var (panel, stack) = (window.Panel, window.Stacked(top: 54));
        panel.Put(wallets, stack.Next(Wallets.Width(1), Wallets.Height, gap: 14));
        panel.AddIcon(Icons.FirstAid, stack.Next(136, 136, gap: 16)).Object.Pulses(0.04f, period: 1);

        var health = panel.AddBar(stack.Next(380, 42, gap: 16), Palette.Red, Palette.Ink);
        var amount = health.Object.AddCaption("", TextSizes.Label, Place.Fill());
        var advice = panel.AddNote("", TextSizes.Body, stack.Next(500, 36));
        panel.Presents(() =>
        {
            health.FillAmount = miner.Health / miner.MaxHealth;
            amount.Text = Hud.HealthText(miner);
            // Full health is tested before the price, so a miner who needs no heal is told that
            // even when he has too few gems.
            advice.Text = !miner.CanHeal() ? "You are at full health. Save your gems!"
                : counter.Covers(Tuning.HealPrice) ? "Back to full health in no time."
                : "You need more gems for that.";
        });

        // These are the two tests behind the advice, so change both places together.
        var confirm = FatButton.Add(panel, "Confirm", Modal.MainButton, Palette.Green).PressedBy(Shortcut.Confirm)
            .GreyUnless(() => miner.CanHeal() && counter.Covers(Tuning.HealPrice));
        confirm.Face.AddCaption("Heal", TextSizes.Button, Place.Left(22, 0, 96, 44));
        // The label is written once, from the same value that the tests and the pop-up use.
        confirm.Face.AddRect("Cost", Place.Right(-6, 0, 110, 44)).AddPrice(TextSizes.Headline).Text = $"{Tuning.HealPrice}";

        return window.Root.Add(new HealPopUp
        {
            _price = Tuning.HealPrice,
            _playerActor = miner,
            _confirm = confirm.Behavior,
            _reject = window.AddClose(),
        });
    }
}
