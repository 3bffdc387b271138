namespace Underlode.Content;

/// <summary>The creatures of the deep. Each call makes a new one, placed to stand on the floor of its parent's cell.</summary>
internal static class Enemies
{
    /// <summary>
    /// Both of a patrol's rays. The slanting one must reach the floor from the middle of a cell (0.71), or the creature sees a
    /// ledge everywhere; any longer, and it turns back too far from a wall to pace a floor of three cells.
    /// </summary>
    private const float ViewDistance = 0.72f;

    private const float StrikeFanDegrees = 40;

    /// <summary>Toward the front of the cell, where walls hide less of it.</summary>
    private static readonly Vector3 Feet = new(0, -Tuning.BodyRadius, -0.2f);

    private static readonly Color HurtFlash = new(0.6f, 0.5f, 0.45f);
    private static readonly ParticleStyle Hurt = ActorEffects.Hurt(Palette.Yellow);
    private static readonly ParticleStyle Knockout = ActorEffects.Knockout(Creature.DeathSeconds, Palette.Yellow);
    private static readonly ParticleStyle BossKnockout = ActorEffects.Knockout(Creature.DeathSeconds, Palette.Gold, size: 1.6f);

    public static EnemyActor Grub() => Build("Grub", new GrubModel(), Tuning.Grub);

    public static EnemyActor Beetle() => Build("Beetle", new BeetleModel(), Tuning.Beetle);

    public static EnemyActor Boss() => Build("Boss", new MoleKingModel(), Tuning.Boss, isBoss: true);

    private static EnemyActor Build(string name, Creature creature, EnemyStats stats, bool isBoss = false)
    {
        var enemy = new SceneObject(name) { Layer = Layers.Enemy, LocalPosition = new Vector3(0, Tuning.BodyRadius - 0.5f, 0) };
        var movement = enemy.AddMovement(fly: null);
        var looks = enemy.AddChild("Looks");
        var facing = looks.AddFigure(creature, movement, Feet);
        var animator = creature.ToAnimator(facing, () => enemy.Get<EnemyActor>().IsFighting);
        var overhead = Feet + Vector3.UnitY * (creature.Height + 0.22f);

        var actor = enemy.Add(new EnemyActor
        {
            _stats = stats,
            _isBoss = isBoss,
            _movement = movement,
            // A control source is switched by activating its object.
            _rayVision = enemy.AddChild("Patrol").Add(new RayVision { _viewDistance = ViewDistance }),
            AttackView = enemy.AddFan("Strike fan", StrikeFanDegrees, gaps: 2),
            // One ray: the edge of a fan would take the floor for a wall.
            GroundView = enemy.AddFan("Ground ray", degrees: 0, gaps: 0),
            HealthBar = WorldUi.HealthBar(looks, overhead),
            _indicator = WorldUi.WindUp(looks, overhead + Vector3.UnitY * 0.35f),
            AnimationController = enemy.Add(new AnimationController { _animator = enemy.Add(animator) }),
            _skinnedMeshRenderer = creature.Body,
            _feedback = enemy.AddFeedback(creature, HurtFlash),
            _damageFX = enemy.AddEffect("Hurt", Hurt),
            _deathFX = enemy.AddEffect("Knockout", isBoss ? BossKnockout : Knockout),
        });
        enemy.Add(new Footing(actor, movement));
        enemy.Add(new HiddenByFog(looks));
        return actor;
    }
}
