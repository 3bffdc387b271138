namespace Underlode.Game;

/// <summary>The balances of the currencies. A change stays in memory until somebody saves.</summary>
internal sealed class ValueCounter : Component
{
    internal required WalletType[] _walletTypes;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal DataProvider.Keys _debugKey;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal int _debugValue;

    public static ValueCounter Instance { get; private set; } = null!;

    public void Init()
    {
        foreach (ref var wallet in _walletTypes.AsSpan())
            wallet.Init();
    }

    public int GetValue(DataProvider.Keys key) => Array.Find(_walletTypes, wallet => wallet.Key == key).Value;

    public void Add(DataProvider.Keys key, int amount)
    {
        foreach (ref var wallet in _walletTypes.AsSpan())
        {
            if (wallet.Key == key)
                wallet.Add(amount);
        }
    }

    /// <summary>There is no lower bound: the caller checks the balance first.</summary>
    public void Remove(DataProvider.Keys key, int amount)
    {
        foreach (ref var wallet in _walletTypes.AsSpan())
        {
            if (wallet.Key == key)
                wallet.Remove(amount);
        }
    }

    public void Save()
    {
        foreach (ref var wallet in _walletTypes.AsSpan())
            wallet.Save();
    }

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void AddDebug() => Add(_debugKey, _debugValue);

    protected override void OnWake() => Instance = this;

    /// <summary>One currency and the labels that show it. A negative amount counts as 0.</summary>
    internal struct WalletType
    {
        internal int Value;
        internal required DataProvider.Keys Key;
        internal int DefaultValue;
        internal required WalletView[] WalletViews;

        public void Init()
        {
            Load();
            foreach (var view in WalletViews)
                view.Init(this);
        }

        public void Load() => DataProvider.LoadByKey(Key, out Value, DefaultValue);

        public void Save() => DataProvider.SaveByKey(Key, ref Value);

        public void Add(int amount) => Change(Math.Max(amount, 0));

        public void Remove(int amount) => Change(-Math.Max(amount, 0));

        private void Change(int amount)
        {
            Value += amount;
            foreach (var view in WalletViews)
                view.Add(amount);
        }
    }
}
