namespace Underlode.Game;

/// <summary>A label that shows a balance, and plays its animation at every change.</summary>
internal sealed class WalletView : Component
{
    internal required Label _text;
    internal required Wallet _wallet;
    internal TweenAnimation? _animation;
    internal DataProvider.Keys _saveName;

    public void Init(ValueCounter.WalletType record)
    {
        _saveName = record.Key;
        _wallet.Init(record.Key, ChangeText, record.Value);
    }

    public void Add(int amount) => _wallet.Add(amount);

    public void ChangeText()
    {
        _text.Text = $"{_wallet.GetValue()}";
        _animation?.Restart();
    }
}
