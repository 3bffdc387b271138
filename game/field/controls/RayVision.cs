namespace Underlode.Game;

/// <summary>An enemy's patrol: it walks until it meets a wall or a ledge, and turns back.</summary>
internal sealed class RayVision : ObjectController
{
    internal required float _viewDistance;
    private FieldOfView _fieldOfView = null!;
    private LayerMask _groundLayer;
    private Vector2 _direction;

    /// <summary>Every read looks ahead again, and may turn.</summary>
    public override Vector2 Direction => GetDirection();

    public void Init(ActorStats actorStats, FieldOfView fieldOfView) =>
        (_fieldOfView, _groundLayer) = (fieldOfView, actorStats.GroundLayer);

    public Vector2 GetDirection()
    {
        if (_direction.IsZero())
            _direction = new Vector2(Runtime.Random.Value() > 0.5f ? 1 : -1, 0);

        if (SeesGround(_direction) || !SeesGround(_direction with { Y = -1 }))
            _direction.X = -_direction.X;
        return _direction;
    }

    private bool SeesGround(Vector2 direction) =>
        _fieldOfView.GetTarget(direction.WithZ(), _viewDistance, _groundLayer) is not null;
}
