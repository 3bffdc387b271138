namespace Underlode.Game;

/// <summary>A control source that is switched by activating its object. Its direction can be read either way.</summary>
internal abstract class ObjectController : Component, IController
{
    private bool _isEnabled;

    public abstract Vector2 Direction { get; }

    public SceneObject Controller => Object;

    public bool IsEnabled
    {
        get => _isEnabled;
        set => Object.IsActive = _isEnabled = value;
    }
}
