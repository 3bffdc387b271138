/*
 * Assembles a level's interface and hands the level controller the few pieces it works with. Add
 * builds the wallet rows and the counter first, because the windows take them as arguments, then
 * gathers the windows in one Viewport. The upgrade properties later search the list held by that
 * Viewport's upgrader.
 */
namespace Underlode.Content;

/// <summary>The whole interface of a level scene, as the level controller needs it.</summary>
internal sealed record LevelUi(Viewport Viewport, LevelTarget LevelTarget, SceneObject CraftHint, SceneObject CraftArrow)
{
    /// <summary>
    /// This and the three below search the list again on each read, whereas BoostLooks is taken
    /// once, when the record is created.
    /// </summary>
    public PowerUpgrade PowerUpgrade => Find<PowerUpgrade>();
    public HealthUpgrade HealthUpgrade => Find<HealthUpgrade>();
    public SpeedUpgrade SpeedUpgrade => Find<SpeedUpgrade>();
    public RadarUpgrade RadarUpgrade => Find<RadarUpgrade>();
    public PerkContent[] BoostLooks { get; } = BoostNotice.Looks;

    public static LevelUi Add(SceneObject root, MinerRig miner)
    {
        var ui = root.AddChild("Interface");
        var board = new Wallets.Board();
        // Each window that shows a wallet gets a row of its own from the one board. The HUD and
        // crafting rows cover all the wallets, the others gems alone.
        var (hud, shop, craft) = (board.NewRow(Wallets.All), board.NewRow(TargetType.gem), board.NewRow(Wallets.All));
        var (upgrade, heal) = (board.NewRow(TargetType.gem), board.NewRow(TargetType.gem));
        var counter = board.AddCounter(ui);
        // The shop, crafting, upgrade and healing windows share this counter, so one handler
        // answers spending in any of them. It looks up the current runtime when the event fires,
        // not when it is attached.
        counter.Spent += () => Runtime.Current.Ui.FocusClose();
        var viewport = ui.Add(new Viewport
        {
            _inGame = Hud.Add(ui, hud, miner.Actor),
            _shop = ShopWindow.Add(ui, counter, shop, miner.Inventory),
            _craftCanvas = CraftWindow.Add(ui, counter, craft, miner.Inventory),
            _inventoryCanvas = InventoryWindow.Add(ui, miner.Inventory),
            _upgrader = UpgradeWindow.Add(ui, counter, upgrade, miner),
            _heal = HealWindow.Add(ui, counter, heal, miner.Actor),
            _win = WinWindow.Add(ui),
            _reward = RewardWindow.Add(ui),
            _lose = LoseWindow.Add(ui),
        });
        // The arrow hangs on the miner's own object, so it belongs to the level's world and not to
        // the interface branch.
        return new LevelUi(viewport, TargetWindow.Add(ui), CraftHints.AddNote(ui), CraftHints.AddArrow(miner.Actor.Object));
    }

    /// <summary>
    /// Throws unless the list holds exactly one upgrade of the type, so a missing or doubled one
    /// shows up on first use.
    /// </summary>
    private T Find<T>() => Viewport.GetUpgrader._upgrades.OfType<T>().Single();
}
