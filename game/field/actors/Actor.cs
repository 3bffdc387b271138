namespace Underlode.Game;

/// <summary>What the miner and the enemies share: health, a target, the timed attack, and death.</summary>
internal abstract class Actor : Component, IDamageable, IEveryFrame
{
    /// <summary>From the start of the swing to the hit.</summary>
    public const float SwingSeconds = 0.2f;

    private const int WindUpSteps = 50;
    private const float InstantTurn = 1000;

    internal required Indicator _indicator;
    internal required HealthBar HealthBar;
    internal required AnimationController AnimationController;
    internal ParticleEffect? _damageFX, _deathFX;
    internal required Feedback _feedback;
    internal required FieldOfView AttackView, GroundView;
    internal required SkinnedMeshRenderer _skinnedMeshRenderer;
    internal float _maxHealth, _damage, _maxSpeed, Boost;

    /// <summary>The seconds of one attack apart from its swing: half before it, half after.</summary>
    protected float ActionDelay;

    protected Routine? AttackRoutine;
    private float _health;
    private SceneObject? _target;

    public event Action? OnActorDie;

    public virtual float MaxHealth => _maxHealth;
    public virtual float Damage => _damage;
    public virtual float MaxSpeed => _maxSpeed;
    public bool IsAlive => Health > 0;
    public virtual bool CanMove => !IsFighting;

    /// <summary>Whether it has a target. It stands still while it has one.</summary>
    public bool IsFighting => _target is not null;

    /// <summary>Never above the maximum when it is set, but it can fall below zero.</summary>
    public float Health
    {
        get => _health;
        set
        {
            _health = MathF.Min(value, MaxHealth);
            HealthBar.ChangeSlider(_health);
        }
    }

    /// <summary>What it attacks. Setting another, or none, stops all of the actor's routines.</summary>
    public SceneObject? Target
    {
        get => _target;
        set
        {
            if (value is null || value != _target)
            {
                StopAllRoutines();
                AttackRoutine = null;
                _indicator.SetFill(0);
            }

            _target = value;
        }
    }

    public abstract void Init(PlayerStats stats);

    public abstract void SetController(IController controller);

    public abstract void OnFrame();

    protected abstract void OnAttack();

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public float GetMaxSpeed() => MaxSpeed;

    public static SceneObject? GetTarget(FieldOfView fieldOfView, Vector3 direction, float length, LayerMask layerMask) =>
        fieldOfView.GetTarget(direction, length, layerMask);

    public virtual void OnDamage(float damage)
    {
        if (!IsAlive)
            return;

        Health -= damage;
        _damageFX?.Play();
        _feedback.Play();
        PlayGameState.Instance.GenerateDamageText(Object, damage);
        if (IsAlive)
            return;

        AnimationController.PlayAnimationState(AnimationController.StateName.Death);
        OnDie(Die());
    }

    public virtual void OnDie(IEnumerable<Wait> routine) => StartRoutine(routine);

    public IEnumerable<Wait> Die()
    {
        if (HealthBar.CanHide)
            HealthBar.Object.Deactivate();
        _skinnedMeshRenderer.Enabled = false;
        Object.Layer = FixedLayers.Intangible;

        if (_deathFX is not null)
        {
            _deathFX.Play();
            yield return Wait.Until(() => !_deathFX.IsPlaying);
        }

        OnActorDie?.Invoke();
        _feedback.ScaleToZero();
        Object.Deactivate();
    }

    /// <summary>Undoes death, however far it has got.</summary>
    public void OnRevive()
    {
        Target = null;
        _deathFX?.Stop();
        _feedback.Restore();
        AnimationController.Restart();

        if (HealthBar.CanHide)
            HealthBar.Object.Activate();
        _skinnedMeshRenderer.Enabled = true;
        Object.Activate();
    }

    /// <summary>One attack on the target. <paramref name="action"/> runs just before the hit lands.</summary>
    public IEnumerable<Wait> Attack(AnimationController.StateName stateName, Action? action)
    {
        float half = ActionDelay * 0.5f;
        StartRoutine(WaitAttack(half));
        yield return Wait.Seconds(half);

        AnimationController.PlayAnimationState(stateName);
        yield return Wait.Seconds(SwingSeconds);

        if (_target?.Find<IDamageable>() is { } victim)
        {
            action?.Invoke();
            victim.OnDamage(Damage);
        }

        yield return Wait.Seconds(half);
        AttackRoutine = null;
    }

    public IEnumerable<Wait> WaitAttack(float maxValue) => Indicator.Count(_indicator, maxValue, WindUpSteps);

    public static void Attack(SceneObject target, float damage, int divider) =>
        target.Find<IDamageable>()?.OnDamage(damage / divider);

    protected void FaceTarget(Movement movement) => movement.Rotate(Object.DirectionTo(_target!.Position).XY(), InstantTurn);
}
