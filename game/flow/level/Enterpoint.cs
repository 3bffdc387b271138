namespace Underlode.Game;

/// <summary>Starts a level scene, once all of it has woken.</summary>
internal sealed class Enterpoint : Component, IFirstFrame
{
    internal required GameConfig _gameConfig;
    internal required PlayGameState _playGameState;

    public void OnFirstFrame() => _playGameState.Init(_gameConfig);
}
