namespace Underlode.Game;

/// <summary>What a zone or a perk does. Each answers only the calls that it needs.</summary>
internal interface IInteractive
{
    void OnTriggerEntered(IPlayer player)
    {
    }

    void OnTriggerExited(IPlayer player)
    {
    }

    /// <summary>The miner has stayed for the whole hold time.</summary>
    void OnComplite(IPlayer player)
    {
    }
}
