namespace Underlode.Game;

/// <summary>A chest with a blueprint. It opens instead of breaking, and stays solid.</summary>
internal class RewardTile : DestroyableTile
{
    private const float OpeningSeconds = 1;

    /// <summary>Given by the generator, or preset in a level that is placed by hand.</summary>
    internal Item? _item;

    internal required AnimationController _animationController;
    internal bool _isConsumable;

    public bool IsConsumable => _isConsumable;

    public override void Init(Material material, Color particleColor) => Health = MaxHealth;

    public override void OnDie(IEnumerable<Wait> routine) => StartRoutine(WaitCollect());

    public void SetItem(Item? item)
    {
        _item = item;
        if (item is null)
            Object.Deactivate();
    }

    public IEnumerable<Wait> WaitCollect()
    {
        _animationController.PlayAnimationState(AnimatorParameters.Open);
        yield return Wait.Seconds(OpeningSeconds);
        PlayGameState.Instance.AddReward(_item!);
    }
}
