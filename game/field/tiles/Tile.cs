namespace Underlode.Game;

/// <summary>One cell of the field, under fog until the sonar or a hit uncovers it.</summary>
internal abstract class Tile : Component, IDamageable
{
    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal int _indexType;

    /// <summary>A cell of open air has no body, and one that cannot break has no effects.</summary>
    internal MeshRenderer? MeshRenderer;

    internal ParticleEffect? DamageFX, DeathFX;

    /// <summary>The fog, on an object of its own. None on a tile that is always in view.</summary>
    internal MeshRenderer? _fowRenderer;

    internal required Material HidedMaterial;
    internal Material? MainMaterial;

    public abstract void Init(Material material, Color particleColor);

    public abstract void OnDamage(float damage);

    public abstract void OnDie(IEnumerable<Wait> routine);

    public abstract float GetHealth();

    public void Show() => _fowRenderer?.Object.Deactivate();

    /// <summary>Dresses the fog. It does not bring lifted fog back.</summary>
    public void Hide() => _fowRenderer?.Material = HidedMaterial;

    public void Break()
    {
        Show();
        Object.Layer = FixedLayers.Intangible;
        DeathFX?.Play();
        MeshRenderer?.Enabled = false;
    }

    public IEnumerable<Wait> Die()
    {
        Break();
        yield return Wait.Until(() => DeathFX is not { IsPlaying: true });
        Object.Deactivate();
    }
}
