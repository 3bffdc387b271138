using Underlode.Content;

namespace Underlode.Driver;

/// <summary>Spends what the miner has: on crafting, on one blueprint that he can craft too, and the rest on upgrades.</summary>
internal sealed class Shopper(TestHost host, Action<Cell> walkTo)
{
    private readonly Viewport _windows = host.Find<Viewport>();
    private readonly Inventory _inventory = host.Find<Inventory>();

    /// <summary>The titles of what it has crafted, and the names of the upgrades that it has bought.</summary>
    public List<string> Purchases { get; } = [];

    private static int[] Balances =>
        [.. Enum.GetValues<TargetType>().Select(type => ValueCounter.Instance.GetValue(type.WalletKey()!.Value))];

    public void MakeRounds()
    {
        VisitForge();
        if (Items.All.Any(IsWorthBuying))
            Visit<ShopInteractive>(BuyBlueprint);
        VisitForge();
        if (NextUpgrade() is not null)
            Visit<CoachInterective>(Train);
    }

    private void VisitForge()
    {
        if (NextToCraft() is not null)
            Visit<CraftInteractive>(Craft);
    }

    private void Visit<TZone>(Action trade) where TZone : InteractiveObject
    {
        walkTo(Cell.At(host.Find<TZone>().Object.Position));
        host.ReleaseStick().Until(() => host.CanClick("Close"));
        trade();
        host.Click("Close");
    }

    private void BuyBlueprint()
    {
        var offers = _windows.GetShop._catalog.Cells.Where(cell => IsWorthBuying(cell.GetItem()));
        if (offers.MaxBy(cell => Gain(cell.GetItem())) is { } best)
            Click(best);
    }

    private void Craft()
    {
        var catalog = _windows.GetCraftCanvas._catalog;
        while (NextToCraft() is { } item)
        {
            Click(catalog._categories.First(tab => tab.ItemCategory == item.Category)._buttonBehavior!);
            Click(catalog.Cells.First(cell => cell.GetItem() == item));
            host.Click("Craft").Until(() => _inventory.IsOpened(item), within: 1);
            Purchases.Add(item.Title!);
        }
    }

    private void Train()
    {
        while (NextUpgrade() is { } upgrade)
        {
            int level = upgrade.GetLevel();
            Click(upgrade._button).Until(() => upgrade.GetLevel() > level, within: 1);
            Purchases.Add(upgrade.GetType().Name.Replace(nameof(Upgrade), ""));
        }
    }

    // A window that has just opened may still be sliding into place.
    private TestHost Click(ISceneElement element) => host.Seconds(Bot.SettleSeconds).Click(element);

    private Item? NextToCraft() =>
        Items.All.Where(item => _inventory.Contains(item) && Gain(item) > 0 && CanCraft(item, spent: 0)).MaxBy(Gain);

    /// <summary>The cheapest, with power counted at half its price.</summary>
    private Upgrade? NextUpgrade() => _windows.GetUpgrader._upgrades
        .Where(upgrade => upgrade.GetInteractive())
        .MinBy(upgrade => upgrade.GetPrice() * (upgrade is PowerUpgrade ? 1 : 2));

    private bool IsWorthBuying(Item item) => !_inventory.Contains(item) && Gain(item) > 0 && CanCraft(item, item.Price.Price);

    /// <summary>Within a slot, the dearer item is the better one. A better pick counts double.</summary>
    private int Gain(Item item) =>
        (item.Price.Price - _inventory.GetSelected(item.Category).Price.Price)
        * (item.Category == Item.ItemCategory.pick ? 2 : 1);

    private static bool CanCraft(Item item, int spent) =>
        item.Blueprint.Resources.Select((cost, i) => cost.Price + (i == 0 ? spent : 0) <= Balances[i]).All(isPaid => isPaid);
}
