namespace Underlode.Game;

internal sealed class GameConfig
{
    internal required Template<SceneObject> _controller;
    internal required PlayerStats PlayerStats;

    /// <summary>The player's control source: an object that carries an <see cref="IController"/>.</summary>
    public Template<SceneObject> ControllerObject => _controller;
}
