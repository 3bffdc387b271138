/*
 * Each frame answers a pending request with a path searched from where the object then stands,
 * then walks at most one step toward the first corner in the queue. Reached corners leave the
 * queue, and an empty queue means standing still with zero velocity.
 */
namespace Underlode.Platform;

/// <summary>Walks its object to a destination over a grid. The path is found on the frame after it is asked for.</summary>
public sealed class NavigationAgent : Component, IEveryFrame
{
    private Queue<Vector2> _path = [];

    public required NavigationGrid Grid { get; init; }
    public required float Speed { get; set; }
    public float StoppingDistance { get; init; }
    public Vector3 Velocity { get; private set; }
    public bool IsPathPending { get; private set; }
    public bool HasPath => _path.Count > 0;

    public Vector3 Destination
    {
        get;
        set
        {
            field = value;
            IsPathPending = true;
        }
    }

    /// <summary>
    /// Measured along the corners, not straight: from (0, 0) through (1, 0) to (1, 2) gives 1 + 2 =
    /// 3, and an empty path gives 0.
    /// </summary>
    public float RemainingDistance => _path.Prepend(Object.Position.XY()).Zip(_path, Vector2.Distance).Sum();

    void IEveryFrame.OnFrame()
    {
        if (IsPathPending)
            _path = Grid.FindPath(Object.Position.XY(), Destination.XY());
        IsPathPending = false;

        Velocity = Vector3.Zero;
        if (RemainingDistance <= StoppingDistance)
            _path.Clear();
        if (!_path.TryPeek(out var corner))
            return;

        var way = (corner - Object.Position.XY()).WithZ();
        Velocity = way.Normalized() * Speed;
        // At speed 3 and a delta of 0.1 a step is 0.3, so a corner 0.2 away is landed on exactly
        // instead of overshot.
        bool arrives = way.Length() <= Speed * Runtime.Clock.Delta;
        Object.Position += arrives ? way : Velocity * Runtime.Clock.Delta;
        if (arrives)
            _path.Dequeue();
    }
}
