namespace Underlode.Game;

/// <summary>A treasure. It can be picked up while its object is active.</summary>
internal sealed class Pickable : Component, IPickable
{
    internal required TargetType _objectType;

    public TargetType ObjectType => _objectType;

    public void OnPickUp(Action action)
    {
        action();
        Hide();
    }

    public void Hide() => Object.Deactivate();
}
