namespace Underlode.Game;

/// <summary>The miner. His stats are worked out at every read, from his base stats, his equipment and his upgrades.</summary>
internal partial class PlayerActor : Actor, IUpgradable
{
    private const float ReviveShare = 0.5f;

    internal required Movement _movement;
    internal required CameraTarget _cameraTarget;
    internal required Sonar _sonar;
    internal required ParticleEffect _boostFX, _moveFX, _healFX;
    internal required RigController _rigController;
    internal required SceneObject _pick, _sword;

    private IBooster _inventory = null!, _upgradeDamage = null!, _upgradeHealth = null!;
    private IBooster _upgradeRadius = null!, _upgradeSpeed = null!;
    private PlayerStats _playerStats;
    private float _boost;
    private bool _isBoost;
    private Vector3 _basePosition;

    public Sonar Sonar => _sonar;
    public PlayerStats PlayerStats => _playerStats;

    public override float MaxHealth => Boosted(_playerStats.ActorStats.MaxHealth, StatType.health, _upgradeHealth);
    public override float MaxSpeed => Boosted(_playerStats.ActorStats.MovementSpeed, StatType.speed, _upgradeSpeed);
    public float MaxRadius => Boosted(_playerStats.PlayerSonar.MaxRadius, StatType.radarRadius, _upgradeRadius);

    /// <summary>With the tool in hand. The power upgrade counts for both.</summary>
    public override float Damage =>
        _playerStats.ActorStats.Damage + _boost
        + _inventory.GetStat(_isPick ? StatType.pickDamage : StatType.weaponDamage)
        + _upgradeDamage.GetStat(StatType.pickDamage);

    public void SetBoosters(IBooster inventory, IBooster damage, IBooster health, IBooster speed, IBooster radius) =>
        (_inventory, _upgradeDamage, _upgradeHealth, _upgradeSpeed, _upgradeRadius) = (inventory, damage, health, speed, radius);

    public override void Init(PlayerStats stats)
    {
        _playerStats = stats;
        _basePosition = Object.Position;
        _cameraTarget.Init(null);
        (_digLength, ActionDelay, _actionMask) = stats.Attack;
        Health = MaxHealth;
        HealthBar.Init(Health, MaxHealth, null);
    }

    public override void SetController(IController controller) =>
        _movement.Init(_playerStats.ActorStats, controller, this, GroundView, _playerStats.Flight.Force);

    public void SetRevivePosition(Vector3 position) => _basePosition = position;

    public override void OnFrame()
    {
        if (!IsAlive || !_movement.CanMove)
            return;

        _rigController.SetWeight(_movement.GetDirection().Y);

        // Off the ground he hovers.
        bool isRising = _movement.IsFly(), isGround = _movement.IsGround();
        _movement.SetRigidbodyGravity(isGround);
        _movement.Fly();

        AnimationController.PlayAnimationState(AnimationController.StateName.Fall, !isGround && !isRising);
        if (isGround)
        {
            if (!_moveFX.IsPlaying)
                _moveFX.Play();
            AnimationController.PlayAnimationState(AnimationController.StateName.Move, _movement.IsRun());
        }
        else
        {
            _moveFX.Stop();
        }

        // Left set on landing, it would keep him in the flying pose.
        AnimationController.PlayAnimationState(AnimationController.StateName.Flight, !isGround && isRising);
        Attack();
    }

    public bool CanHeal() => Health < MaxHealth;

    /// <summary>Nothing hurts him while a window has taken his controls away.</summary>
    public override void OnDamage(float damage)
    {
        if (!_movement.IsPause)
            base.OnDamage(damage);
    }

    /// <summary>Adds a share of the maximum health, 1 being all of it.</summary>
    /// <remarks>Only reviving heals the dead: a heal just after the last blow would hide the death from the lose rule.</remarks>
    public void Heal(float percent)
    {
        if (IsAlive)
            AddHealth(percent);
    }

    public void Revive()
    {
        Object.Position = _basePosition;
        Object.Layer = FixedLayers.Player;
        OnRevive();

        // Last, because the heal effect does not play on a miner who is still switched off.
        AddHealth(ReviveShare);
    }

    /// <summary>Adds a multiple of the present damage and forces area hits for a while, or until it is stopped.</summary>
    public IEnumerable<Wait> BoostPower(float multiplier, float delay)
    {
        _boost = Damage * multiplier;
        _boostFX.Play();
        _isBoost = true;
        try
        {
            yield return Wait.Seconds(delay);
        }
        finally
        {
            _boost = 0;
            _boostFX.Stop();
            _isBoost = false;
        }
    }

    public void ChangeMoveFX(ParticleEffect particleSystem)
    {
        _moveFX = particleSystem;
        _moveFX.Play();
    }

    public void UpdateHealthbar()
    {
        HealthBar.MaxValue = MaxHealth;
        HealthBar.ChangeSlider(Health);
    }

    private void AddHealth(float share)
    {
        Health += MaxHealth * share;
        _healFX.Play();
    }

    private float Boosted(float baseValue, StatType type, IBooster upgrade) =>
        baseValue + _inventory.GetStat(type) + upgrade.GetStat(type);
}
