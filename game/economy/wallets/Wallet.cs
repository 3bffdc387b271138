namespace Underlode.Game;

/// <summary>The number behind one <see cref="WalletView"/>.</summary>
internal sealed class Wallet : Component
{
    internal DataProvider.Keys _key;
    private int _valueCount;
    private Action? OnTextChanged;

    public void Init(DataProvider.Keys key, Action onTextChanged, int amount)
    {
        (_key, OnTextChanged) = (key, onTextChanged);
        Add(amount);
    }

    public void Add(int amount)
    {
        _valueCount += amount;
        OnTextChanged?.Invoke();
    }

    public int GetValue() => _valueCount;

    /// <summary>No code calls this; it is kept on purpose. Purchases ask the <see cref="ValueCounter"/>.</summary>
    public bool CanPurchase(int price) => _valueCount >= price;
}
