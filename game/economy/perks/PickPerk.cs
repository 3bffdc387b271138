namespace Underlode.Game;

/// <summary>Adds <see cref="_percent"/> times the miner's damage for <see cref="_delay"/> seconds.</summary>
internal sealed class PickPerk : Perk
{
    internal required float _percent, _delay;

    protected override void Use(IPlayer player)
    {
        PlayGameState.Instance.BoostPower(_percent, _delay);
        UseUp();
    }
}
