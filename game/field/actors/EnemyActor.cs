namespace Underlode.Game;

/// <summary>Patrols, and strikes at whatever is in reach. Its level sets its health and damage, not its stats.</summary>
internal sealed class EnemyActor : Actor
{
    internal required EnemyStats _stats;
    internal required Movement _movement;
    internal required RayVision _rayVision;
    internal bool _isBoss;
    private int _level;
    private float _length;
    private LayerMask _actionMask;

    public override float MaxHealth => GetHealth();
    public override float Damage => GetDamage();
    public override float MaxSpeed => _stats.ActorStats.MovementSpeed;

    public float GetHealth() => (_level <= 4 ? 3 : 4) * (_isBoss ? 2 : 1);

    public float GetDamage() => _level switch
    {
        <= 4 => 0.5f,
        <= 6 => 0.7f,
        _ => 1,
    };

    /// <summary>Sets it up from its own stats; those given are ignored.</summary>
    public override void Init(PlayerStats stats)
    {
        (_length, ActionDelay, _actionMask) = _stats.Attack;
        _rayVision.Init(_stats.ActorStats, GroundView);
        _movement.Init(_stats.ActorStats, _rayVision, this, GroundView, flight: 0);
    }

    /// <summary>Takes its strength from the index of the game level.</summary>
    public void SetLevel(int level)
    {
        _level = level < 2 ? 1 : level / 2;
        HealthBar.SetLevel(_level);
        Health = MaxHealth;
        HealthBar.Init(Health, MaxHealth, null);
    }

    /// <summary>An enemy keeps its own patrol.</summary>
    public override void SetController(IController controller)
    {
    }

    public override void OnFrame()
    {
        if (!IsAlive)
            return;

        AnimationController.PlayAnimationState(AnimationController.StateName.Move, _movement.IsRun());
        Target = GetTarget(AttackView, _movement.GetDirection().WithZ(), _length, _actionMask);
        if (Target is not null && AttackRoutine is null)
            OnAttack();
    }

    protected override void OnAttack()
    {
        FaceTarget(_movement);
        AttackRoutine = StartRoutine(Attack(AnimationController.StateName.Hit, null));
    }
}
