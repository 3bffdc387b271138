namespace Underlode.Game;

/// <summary>What the camera follows.</summary>
internal sealed class CameraTarget : Component, ICameraTarget
{
    internal required MainCamera _mainCamera;

    /// <summary>Where the camera glides first; when unset, to the target itself.</summary>
    internal SceneObject? _startPoint;

    internal required bool _isAlive;

    public bool IsAlive => _isAlive;
    public SceneObject transform => Object;

    public void Init(Action? action)
    {
        _startPoint ??= Object;
        _mainCamera.SetTarget(this);
        _mainCamera.MoveToStartPoint(action, _startPoint);
    }
}
