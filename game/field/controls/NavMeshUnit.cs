/*
 * Reads its direction from the agent's velocity; Init sets the target and starts a loop that sends
 * its position to the agent again after each delay, until Disable stops it.
 */
namespace Underlode.Game;

/// <summary>
/// Steers after a target by a navigation agent.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class NavMeshUnit : ObjectController
{
    internal required float _recalculateDelay;
    internal required NavigationAgent _navMeshAgent;
    private SceneObject? _target;

    public override Vector2 Direction => _navMeshAgent.Velocity.Normalized().XY();

    public SceneObject? Target
    {
        get => _target;
        set
        {
            _target = value;
            if (value is not null)
                _navMeshAgent.Destination = value.Position;
        }
    }

    public void Init(SceneObject target)
    {
        Target = target;
        StartRoutine(KeepPathFresh());
    }

    public void Disable()
    {
        StopAllRoutines();
        _target = null;
        _navMeshAgent.Speed = 0;
    }

    public bool IsRun() =>
        _navMeshAgent.IsPathPending
        || _navMeshAgent.RemainingDistance > _navMeshAgent.StoppingDistance
        || (_navMeshAgent.HasPath && !_navMeshAgent.Velocity.IsZero());

    private IEnumerable<Wait> KeepPathFresh()
    {
        while (true)
        {
            yield return Wait.Seconds(_recalculateDelay);
            // Not idle: the setter sends the target's present position, since the agent was given
            // only a point and not the object. With no target it sends nothing.
            Target = _target;
        }
    }
}
