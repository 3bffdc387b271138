namespace Underlode.Game;

/// <summary>Turns a control source into an actor's velocity and facing, and brakes him while he may not move.</summary>
internal sealed class Movement : Component, IMovement, IPhysicsStep
{
    private const float GroundReach = 0.5f;

    /// <summary>What each step multiplies the velocity by, over the seconds since moving was last allowed.</summary>
    internal required Curve _animationCurve;

    internal required Rigidbody _rigidbody;
    internal Fly? _fly;
    internal required SceneObject _model;

    private IController? _controller;
    private Actor _actor = null!;
    private FieldOfView _fieldOfView = null!;
    private LayerMask _layerMask;
    private int _rotationSpeed;
    private float _time;

    public bool CanMove => _controller is not null;
    public bool IsPause => _controller is { IsEnabled: false };
    public float _movementSpeed => _actor.MaxSpeed;

    public void Init(ActorStats stats, IController controller, Actor actor, FieldOfView fieldOfView, float flight)
    {
        _controller = controller;
        _controller.IsEnabled = true;
        (_rotationSpeed, _layerMask) = (stats.RotationSpeed, stats.GroundLayer);
        (_actor, _fieldOfView) = (actor, fieldOfView);
        _fly?.Init(flight);
    }

    public Vector2 GetDirection() => _controller?.Direction ?? Vector2.Zero;

    public bool IsRun() => GetDirection().X != 0;

    public bool IsFly() => _rigidbody.Velocity.Y > 0;

    public bool IsGround() => _fieldOfView.GetTarget(-_actor.Object.Up, GroundReach, _layerMask) is not null;

    /// <summary>Runs the jet while off the ground.</summary>
    public void Fly()
    {
        if (IsGround())
            _fly?.StopFX();
        else
            _fly?.PlayFX();
    }

    public void SetRigidbodyGravity(bool enabled) => _rigidbody.UseGravity = enabled;

    public void OnPhysicsStep()
    {
        if (CanMove && _actor.CanMove && !IsPause)
        {
            _time = 0;
            Move();
        }
        else
        {
            _time += Clock.PhysicsStep;
            _rigidbody.Velocity *= _animationCurve.Evaluate(_time);
        }
    }

    public void Move()
    {
        var direction = GetDirection();
        _rigidbody.Velocity = new Vector3(direction.X * _movementSpeed, _fly?.VerticalMovement(direction.Y) ?? 0, 0);
        if (direction.X != 0)
            Rotate(GetDirection(), _rotationSpeed);
    }

    /// <summary>Turns the model to the right or, for any other direction, to the left, by at most so many degrees.</summary>
    public void Rotate(Vector2 direction, float speed)
    {
        var goal = _controller!.Rotate(direction.X > 0 ? Vector3.UnitX : -Vector3.UnitX);
        _model.Rotation = Rotations.Towards(_model.Rotation, goal, speed);
    }
}
