namespace Underlode.Game;

/// <summary>
/// Drops things at an object.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class Dropper : Component
{
    internal SceneObject _targetObject = null!;

    /// <summary>The one of the current runtime. A component reaches its own runtime's.</summary>
    /// <exception cref="InvalidOperationException">None has woken in it.</exception>
    public static Dropper Instance => Runtime.Current.Instance<Dropper>();

    public void Init(SceneObject target) => _targetObject = target;

    public void DropConsumable(Template<Droppable> droppable)
    {
        var dropped = droppable.Instantiate();
        dropped.Object.Position = _targetObject.Position;
        dropped.OnDrop();
    }

    protected override void OnWake() => Runtime.Register(this);
}
