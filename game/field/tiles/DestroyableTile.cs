/*
 * Picks a random mesh and fills the health in Init, then lowers the health with each hit, shows
 * the matching damage stage and, at 0, passes the Die routine to OnDie, which a subclass can
 * override to end differently. Health starts at 0, so a tile ignores hits until Init has run.
 */
namespace Underlode.Game;

/// <summary>Ground that takes damage, looks ever more broken, and breaks.</summary>
internal class DestroyableTile : Tile
{
    private const int HitVibrationMilliseconds = 70;

    internal required IMeshFilter _meshFilter;
    internal required float MaxHealth;
    internal float Health;
    internal required Mesh[] _variants;

    /// <summary>The damage stages, the least damaged first.</summary>
    internal required Mesh[] _destroyVariants;

    internal Mesh? MainMesh;

    public override void Init(Material material, Color particleColor)
    {
        SetMesh(MainMesh = Runtime.Random.Pick(_variants));
        Health = MaxHealth;
        DamageFX?.StartColor = particleColor;
        DeathFX?.StartColor = particleColor;
        MainMaterial = material;
        MeshRenderer?.Material = material;
        Hide();
    }

    public override void OnDamage(float damage)
    {
        // Hits on a tile that is already dying stop here, so OnDie runs only once.
        if (Health <= 0)
            return;

        Health -= damage;
        DamageFX?.Play();
        PlayGameState.Instance.Vibration(HitVibrationMilliseconds);
        SetMesh(_destroyVariants[GetDestoyIndex()]);
        PlayGameState.Instance.GenerateDamageText(Object, damage);
        if (Health <= 0)
            OnDie(Die());
    }

    public override void OnDie(IEnumerable<Wait> routine) => StartRoutine(routine);

    public override float GetHealth() => Health;

    public void SetMesh(Mesh? mesh) => _meshFilter.Mesh = mesh;

    /// <summary>The damage stage to show. It also raises a negative health to 0.</summary>
    public int GetDestoyIndex()
    {
        int stages = _destroyVariants.Length;
        if (stages == 0)
            return 0;

        Health = MathF.Max(Health, 0);
        // With a MaxHealth of 100 and 4 stages, each spans 25: health 80 gives 3 - 3 = 0, health
        // 30 gives 3 - 1 = 2, and 0 gives 3. Full health gives -1, which is raised to 0.
        return Math.Max(0, stages - 1 - (int)(Health / (MaxHealth / stages)));
    }
}
