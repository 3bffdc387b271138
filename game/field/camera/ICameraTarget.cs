namespace Underlode.Game;

internal interface ICameraTarget
{
    /// <summary>Whether the camera should follow it now.</summary>
    bool IsAlive { get; }

    SceneObject transform { get; }
}
