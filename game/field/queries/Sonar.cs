namespace Underlode.Game;

/// <summary>Lifts the fog around the miner, for good, and shows the treasure there.</summary>
internal sealed class Sonar : Component, IEveryFrame
{
    internal required Overlap _overlap;
    internal required ParticleEffect _particleSystem;

    /// <summary>Set after both exist: the miner refers to his sonar too.</summary>
    internal PlayerActor _playerActor = null!;

    private float _boost;

    public float _maxRadius => _playerActor.MaxRadius + _boost;

    public void OnFrame() => DynamicFind(_maxRadius);

    public void DynamicFind(float radius)
    {
        foreach (var tile in _overlap.GetTargets<Tile>(radius))
        {
            tile.Show();
            (tile as ContentedTile)?.PlayFX();
        }
    }

    /// <summary>Widens the reach for a while. The boost also ends when the routine is stopped.</summary>
    public IEnumerable<Wait> BoostSonar(float radius, float delay)
    {
        _boost = radius;
        _particleSystem.StartColor = Color.Green;
        try
        {
            yield return Wait.Seconds(delay);
        }
        finally
        {
            _boost = 0;
            _particleSystem.StartColor = Color.White;
        }
    }
}
