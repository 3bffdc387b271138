namespace Underlode.Game;

/// <summary>Marks the miner's collider for the triggers that it enters.</summary>
internal sealed class PlayerTrigger : Component, IPlayer
{
    internal required PlayerActor _playerActor;

    public PlayerActor PlayerActor => _playerActor;

    public void OnUpgrade()
    {
    }

    public void OnEndUpgrade()
    {
    }
}
