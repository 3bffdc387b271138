namespace Underlode.Content;

/// <summary>The whole interface of a level scene, as the level controller needs it.</summary>
internal sealed record LevelUi(Viewport Viewport, LevelTarget LevelTarget, SceneObject CraftHint, SceneObject CraftArrow)
{
    public PowerUpgrade PowerUpgrade => Find<PowerUpgrade>();
    public HealthUpgrade HealthUpgrade => Find<HealthUpgrade>();
    public SpeedUpgrade SpeedUpgrade => Find<SpeedUpgrade>();
    public RadarUpgrade RadarUpgrade => Find<RadarUpgrade>();
    public PerkContent[] BoostLooks { get; } = BoostNotice.Looks;

    public static LevelUi Add(SceneObject root, MinerRig miner)
    {
        var ui = root.AddChild("Interface");
        var counter = Wallets.AddCounter(ui);
        var viewport = ui.Add(new Viewport
        {
            _inGame = Hud.Add(ui, counter, miner.Actor),
            _shop = ShopWindow.Add(ui, counter, miner.Inventory),
            _craftCanvas = CraftWindow.Add(ui, counter, miner.Inventory),
            _inventoryCanvas = InventoryWindow.Add(ui, miner.Inventory),
            _upgrader = UpgradeWindow.Add(ui, counter, miner),
            _heal = HealWindow.Add(ui, counter, miner.Actor),
            _win = WinWindow.Add(ui),
            _reward = RewardWindow.Add(ui),
            _lose = LoseWindow.Add(ui),
        });
        return new LevelUi(viewport, TargetWindow.Add(ui), CraftHints.AddNote(ui), CraftHints.AddArrow(miner.Actor.Object));
    }

    private T Find<T>() => Viewport.GetUpgrader._upgrades.OfType<T>().Single();
}
