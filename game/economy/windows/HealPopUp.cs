namespace Underlode.Game;

/// <summary>Sells a full heal. The payment is stored with the next save of the wallets.</summary>
internal sealed class HealPopUp : Window
{
    internal required int _price;
    internal required ButtonBehavior _confirm, _reject;
    internal required PlayerActor _playerActor;

    public override bool TakesControls => true;

    /// <summary>
    /// Both buttons run the action, which hands the controls back; a confirm runs it only once the heal is paid and the
    /// window has closed, so that neither an unpaid heal nor one that would not apply frees him behind the open window.
    /// </summary>
    public override void OnOpen(Action? action)
    {
        Open();
        BindClose(_reject, action);
        _confirm.Init(() =>
        {
            if (Purchase())
                action?.Invoke();
        });
    }

    public override void OnClose(Action? action) => Close();

    /// <summary>Takes nothing for a heal that would not apply.</summary>
    public void ValidPurchase() => Purchase();

    /// <summary>Whether the heal was paid, and so the window closed.</summary>
    private bool Purchase()
    {
        if (!Applies || !Runtime.Instance<ValueCounter>().Covers(DataProvider.Keys._gems, _price))
            return false;

        Runtime.Instance<ValueCounter>().Remove(DataProvider.Keys._gems, _price);
        _playerActor.Heal(1);
        OnClose(null);
        return true;
    }

    /// <summary>Whether a heal would do anything: not at full health, nor for the dead, whom only a revive helps.</summary>
    private bool Applies => _playerActor.IsAlive && _playerActor.CanHeal();
}
