namespace Underlode.Game;

/// <summary>The trigger of a zone or perk. It times the miner's stay, and acts once for each time that he enters.</summary>
internal sealed class InteractiveTriger : Component, ITriggerListener
{
    private const int HoldSteps = 20;

    /// <summary>The hold lasts a twentieth longer than this.</summary>
    internal float _delay = 2;

    internal Indicator? _indicator;
    internal required InteractiveObject _interactiveObject;

    /// <summary>The zone goes away once it has acted.</summary>
    internal bool _canHide;

    private IPlayer _player = null!;

    private event Action? OnStay, OnExit;

    private IInteractive interactive => _interactiveObject.Object.Get<IInteractive>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Find<IPlayer>() is not { } player)
            return;

        interactive.OnTriggerEntered(_player = player);
        OnStay?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Find<IPlayer>() is not { } player)
            return;

        interactive.OnTriggerExited(_player = player);
        OnExit?.Invoke();
    }

    public void AddListeners()
    {
        OnStay += () => StartRoutine(Counter());
        OnExit += () =>
        {
            StopAllRoutines();
            _indicator?.SetFill(0);
        };
    }

    public void RemoveListeners() => OnStay = OnExit = null;

    public IEnumerable<Wait> Counter()
    {
        foreach (var wait in Indicator.Count(_indicator, _delay, HoldSteps))
            yield return wait;
        Action();
    }

    public void Action()
    {
        interactive.OnComplite(_player);
        Hide();
    }

    public void Hide()
    {
        if (_canHide)
            Object.Deactivate();
    }

    protected override void OnEnable() => AddListeners();

    protected override void OnDisable() => RemoveListeners();
}
