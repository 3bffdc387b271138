namespace Underlode.Game;

/// <summary>Whatever an attack or a bomb can hit: an actor or a tile.</summary>
internal interface IDamageable
{
    void OnDamage(float damage);

    void OnDie(IEnumerable<Wait> routine);
}
