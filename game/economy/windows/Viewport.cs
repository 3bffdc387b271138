namespace Underlode.Game;

/// <summary>Holds every window of a level scene.</summary>
internal sealed class Viewport : Component
{
    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal Menu? _menu;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal Settings? _settings;

    internal required InGame _inGame;
    internal required Shop _shop;
    internal required Lose _lose;
    internal required Win _win;
    internal required Reward _reward;
    internal required Upgrader _upgrader;
    internal required HealPopUp _heal;
    internal required InventoryCanvas _inventoryCanvas;
    internal required CraftCanvas _craftCanvas;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public Action? OnLevelStart { get; set; }
    public Action? OnLevelComplete { get; set; }
    public Action? OnLevelLose { get; set; }

    public InGame GetInGame => _inGame;
    public Reward GetReward => _reward;
    public Upgrader GetUpgrader => _upgrader;
    public Lose GetLose => _lose;
    public Win GetWin => _win;
    public Shop GetShop => _shop;
    public HealPopUp GetHeal => _heal;
    public InventoryCanvas GetInventoryCanvas => _inventoryCanvas;
    public CraftCanvas GetCraftCanvas => _craftCanvas;

    private Window[]? _holders;

    /// <summary>
    /// Whether a window that takes the controls while it is open is open: the win, a find, a death or a menu. Every window
    /// under the viewport counts that says it takes them.
    /// </summary>
    public bool IsHoldingControls => Array.Exists(_holders ??= WindowsThatTakeControls(), window => window.Object.IsActive);

    private Window[] WindowsThatTakeControls() =>
        [.. Object.Subtree().SelectMany(part => part.Components.OfType<Window>()).Where(window => window.TakesControls)];

    /// <summary>Readies the HUD and closes most windows. The win, heal and craft windows stay as the scene left them.</summary>
    public void Init(IUpgradable upgradable, int level)
    {
        _upgrader.Init(upgradable);
        _reward.OnClose(null);
        _inGame.OnOpen(null);
        _inGame.SetLevel(level + 1);

        _upgrader.OnClose(null);
        _lose.OnClose(null);
        _shop.OnClose(null);
        _inventoryCanvas.OnClose(null);

        OnLevelComplete = OnLevelLose = () => _inGame.OnClose(null);
    }
}
