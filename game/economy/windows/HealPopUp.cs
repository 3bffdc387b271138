namespace Underlode.Game;

/// <summary>Sells a full heal. The payment is stored with the next save of the wallets.</summary>
internal sealed class HealPopUp : Window
{
    internal required int _price;
    internal required ButtonBehavior _confirm, _reject;
    internal required PlayerActor _playerActor;

    /// <summary>
    /// Both buttons run the action, even when the heal cannot be paid and the window stays open; but not a confirm of a
    /// heal that would not apply, which would hand the controls back behind the open window.
    /// </summary>
    public override void OnOpen(Action? action)
    {
        Open();
        BindClose(_reject, action);
        _confirm.Init(() =>
        {
            bool applies = Applies;
            ValidPurchase();
            if (applies)
                action?.Invoke();
        });
    }

    public override void OnClose(Action? action) => Close();

    /// <summary>Takes nothing for a heal that would not apply.</summary>
    public void ValidPurchase()
    {
        if (!Applies || !ValueCounter.Instance.Covers(DataProvider.Keys._gems, _price))
            return;

        ValueCounter.Instance.Remove(DataProvider.Keys._gems, _price);
        _playerActor.Heal(1);
        OnClose(null);
    }

    /// <summary>Whether a heal would do anything: not at full health, nor for the dead, whom only a revive helps.</summary>
    private bool Applies => _playerActor.IsAlive && _playerActor.CanHeal();
}
