namespace Underlode.Game;

// Digging and fighting: the stick picks one of four directions, and what lies that way picks the tool.
internal partial class PlayerActor
{
    public const int SwingStyles = 3;
    private const float ZoneRadius = 0.1f;
    private const int ZoneDamageDivider = 2;

    private LayerMask _actionMask;
    private float _digLength;
    private Action? _semiAttack;

    /// <summary>The way that the running swing was aimed.</summary>
    private Vector3 _swingWay;

    // He starts with the pick in hand, so a boost picked up before his first swing is a boost of the pick.
    private bool _isPick = true;

    /// <summary>
    /// He stands still while he swings, but steps after a creature that has walked out of his reach, so that the blow lands
    /// from no further than when it stood face to face with him.
    /// </summary>
    public override bool CanMove =>
        base.CanMove
        || Target is { } target && target.Find<EnemyActor>() is not null && CreatureInReach(_swingWay, target) is null;

    public static float GetAngleFromVectorFloat(Vector3 direction) => direction.AngleXY();

    /// <summary>Snaps an angle to an axis. An exact diagonal goes to the axis clockwise from it.</summary>
    public static Vector3 Direction(float angle) => angle switch
    {
        > 315 or <= 45 => Vector3.UnitX,
        <= 135 => Vector3.UnitY,
        <= 225 => new Vector3(-1, 0, 0),
        <= 315 => new Vector3(0, -1, 0),
        _ => Vector3.Zero,
    };

    protected override void OnAttack()
    {
        SwapWeapon(isPick: Target!.Find<EnemyActor>() is null);
        FaceTarget(_movement);
        AttackRoutine = StartRoutine(GetAttackAnimation());
    }

    private void Attack()
    {
        var stick = _movement.GetDirection();
        if (stick.IsZero())
        {
            _semiAttack = null;
            Target = null;
            return;
        }

        var direction = Direction(GetAngleFromVectorFloat(stick.WithZ()));
        if (KeepsSwing(direction))
            return;

        Target = GetTarget(AttackView, direction, direction.IsZero() ? 0 : _digLength, _actionMask);
        if (Target is null || AttackRoutine is not null)
            return;

        _swingWay = direction;
        _semiAttack = GetAttackType(_isBoost ? AttackType.area : _inventory.GetAttackType(), direction);
        OnAttack();
    }

    /// <summary>
    /// A swing that has begun keeps its target while he points the same way, so that a creature that walks out of the fan
    /// is not let go: he steps after it while it is out of his reach, and the blow lands on it. It lets go of one that died.
    /// </summary>
    private bool KeepsSwing(Vector3 direction) =>
        AttackRoutine is not null && direction == _swingWay && Target is { IsActive: true } target
        && _actionMask.Contains(target.Layer);

    /// <summary>
    /// The first creature, or the one asked about, whose body touches a ball as wide as his dig is long, just ahead of him.
    /// Straight ahead it reaches as far as the fan.
    /// </summary>
    private SceneObject? CreatureInReach(Vector3 direction, SceneObject? only = null)
    {
        float radius = _digLength / 2;
        foreach (var collider in Runtime.Physics.OverlapSphere(Object.Position + direction * radius, radius, _actionMask))
        {
            if (collider.Object.Find<EnemyActor>() is not null && (only is null || collider.Object == only))
                return collider.Object;
        }

        return null;
    }

    /// <summary>The extra damage of an attack type: behind the target, or on both sides of it.</summary>
    private Action? GetAttackType(AttackType type, Vector3 direction)
    {
        var across = new Vector3(direction.Y != 0 ? 1 : 0, direction.X != 0 ? 1 : 0, 0);
        return type switch
        {
            AttackType.power => () => DamageZone(Target!, [direction]),
            AttackType.area => () => DamageZone(Target!, [across, -across]),
            _ => null,
        };
    }

    private void DamageZone(SceneObject point, Vector3[] direction)
    {
        List<Collider> struck = [];
        foreach (var offset in direction)
            struck.AddRange(Runtime.Physics.OverlapSphere(point.Position + offset, ZoneRadius, _actionMask));
        foreach (var collider in struck)
            Attack(collider.Object, Damage, ZoneDamageDivider);
    }

    private void SwapWeapon(bool isPick)
    {
        _isPick = isPick;
        _pick.IsActive = isPick;
        _sword.IsActive = !isPick;
        AnimationController.PlayAnimationState(AnimatorParameters.Battle, !isPick);
    }

    private IEnumerable<Wait> GetAttackAnimation()
    {
        AnimationController.SetInt(AnimatorParameters.HitWay, Runtime.Random.Range(0, SwingStyles));
        return Attack(AnimationController.StateName.Hit, _semiAttack);
    }
}
