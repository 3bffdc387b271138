namespace Underlode.Game;

/// <summary>The upgrade window. It loads and saves the levels.</summary>
internal sealed class Upgrader : Window
{
    /// <summary>Their order is the order of the stored levels.</summary>
    internal required Upgrade[] _upgrades;

    internal required ValueCounter _valueCounter;
    internal required ButtonBehavior _closeButton;
    private int[] _levels = [];

    /// <summary>The one of the current runtime. A component reaches its own runtime's.</summary>
    /// <exception cref="InvalidOperationException">None has woken in it.</exception>
    public static Upgrader Instance => Runtime.Current.Instance<Upgrader>();

    public void Init(IUpgradable upgradable)
    {
        Load();
        for (int i = 0; i < _upgrades.Length; i++)
            _upgrades[i].Init(upgradable, _levels.ElementAtOrDefault(i), this);
    }

    public void Load() => DataProvider.LoadByKey(DataProvider.Keys._updrages, out _levels, new int[_upgrades.Length]);

    /// <summary>Stores the levels, and all wallets with them.</summary>
    public void Save()
    {
        int[] levels = Array.ConvertAll(_upgrades, upgrade => upgrade.GetLevel());
        DataProvider.SaveByKey(DataProvider.Keys._updrages, ref levels);
        _valueCounter.Save();
    }

    public bool CanPurchase(int price) => _valueCounter.Covers(DataProvider.Keys._gems, price);

    public void OnPurchase(int price)
    {
        _valueCounter.Remove(DataProvider.Keys._gems, price);
        RefreshButtons();
    }

    public void ValidInteractive()
    {
        RefreshButtons();
        Save();
    }

    public override bool TakesControls => true;

    public override void OnOpen(Action? action)
    {
        ValidInteractive();
        Open();
        BindClose(_closeButton, action);
    }

    public override void OnClose(Action? action) => Close();

    protected override void OnWake() => Runtime.Register(this);

    private void RefreshButtons() => Array.ForEach(_upgrades, upgrade => upgrade.ValidInteractive());
}
