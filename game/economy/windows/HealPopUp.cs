namespace Underlode.Game;

/// <summary>Sells a full heal. The payment is stored with the next save of the wallets.</summary>
internal sealed class HealPopUp : Window
{
    internal required int _price;
    internal required ButtonBehavior _confirm, _reject;
    internal required PlayerActor _playerActor;

    public override bool TakesControls => true;

    /// <summary>
    /// Both buttons run the action, which hands the controls back. A confirm runs it whether or not the heal was paid: an
    /// unpaid one leaves the window open, and he plays on under it until he closes it or can pay.
    /// </summary>
    public override void OnOpen(Action? action)
    {
        Open();
        BindClose(_reject, action);
        _confirm.Init(() =>
        {
            ValidPurchase();
            action?.Invoke();
        });
    }

    public override void OnClose(Action? action) => Close();

    /// <summary>Pays for a full heal and closes the window, when the gems cover it and the heal would do anything.</summary>
    public void ValidPurchase()
    {
        var wallets = ValueCounter.Instance;
        if (!Applies || !wallets.Covers(DataProvider.Keys._gems, _price))
            return;

        wallets.Remove(DataProvider.Keys._gems, _price);
        _playerActor.Heal(1);
        OnClose(null);
    }

    /// <summary>Whether a heal would do anything: not at full health, nor for the dead, whom only a revive helps.</summary>
    private bool Applies => _playerActor.IsAlive && _playerActor.CanHeal();
}
