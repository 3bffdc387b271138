namespace Underlode.Game;

/// <summary>The miner, as zones and perks see him.</summary>
internal interface IPlayer
{
    PlayerActor PlayerActor { get; }

    void OnUpgrade();

    void OnEndUpgrade();
}
