namespace Underlode.Game;

/// <summary>Sets off its bomb. Its object stays, for the bomb to explode on.</summary>
internal sealed class BombPerk : Perk
{
    internal required Bomb _bomb;

    protected override void Use(IPlayer player)
    {
        _bomb.OnDrop();
        IsUsed = true;
    }
}
