namespace Underlode.Game;

/// <summary>The balances of the currencies. A change stays in memory until somebody saves.</summary>
internal sealed class ValueCounter : Component
{
    internal required WalletType[] _walletTypes;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal DataProvider.Keys _debugKey;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal int _debugValue;

    /// <summary>The one of the current runtime. A component reaches its own runtime's.</summary>
    /// <exception cref="InvalidOperationException">None has woken in it.</exception>
    public static ValueCounter Instance => Runtime.Current.Instance<ValueCounter>();

    public void Init()
    {
        foreach (ref var wallet in _walletTypes.AsSpan())
            wallet.Init();
    }

    /// <summary>The currencies, in the order in which a price lists them: that of the kinds of treasure that feed them.</summary>
    public static readonly DataProvider.Keys[] Currencies =
        [.. Enum.GetValues<TargetType>().Select(type => type.WalletKey()!.Value)];

    public int GetValue(DataProvider.Keys key) => Array.Find(_walletTypes, wallet => wallet.Key == key).Value;

    /// <summary>Whether the balance pays a price. Every shop, window and view asks this, so that they agree.</summary>
    public bool Covers(DataProvider.Keys key, int price) => GetValue(key) >= price;

    /// <summary>Whether the balances pay a price in every currency at once. The price gives one amount a currency.</summary>
    public bool Covers(Item.ItemPrice[] prices)
    {
        if (prices.Length != Currencies.Length)
        {
            throw new ArgumentException(
                $"A price gives {prices.Length} amounts, for {Currencies.Length} currencies.", nameof(prices));
        }

        for (int i = 0; i < prices.Length; i++)
        {
            if (!Covers(Currencies[i], prices[i].Price))
                return false;
        }

        return true;
    }

    public void Add(DataProvider.Keys key, int amount)
    {
        foreach (ref var wallet in _walletTypes.AsSpan())
        {
            if (wallet.Key == key)
                wallet.Add(amount);
        }
    }

    /// <summary>After every payment, so that a window can move the keys off what was just bought.</summary>
    public event Action? Spent;

    /// <summary>There is no lower bound: the caller checks the balance first.</summary>
    public void Remove(DataProvider.Keys key, int amount)
    {
        foreach (ref var wallet in _walletTypes.AsSpan())
        {
            if (wallet.Key == key)
                wallet.Remove(amount);
        }

        Spent?.Invoke();
    }

    public void Save()
    {
        foreach (ref var wallet in _walletTypes.AsSpan())
            wallet.Save();
    }

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void AddDebug() => Add(_debugKey, _debugValue);

    protected override void OnWake() => Runtime.Register(this);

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
