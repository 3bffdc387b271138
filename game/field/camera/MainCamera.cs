/*
 * Moves the camera in two ways: by tweened glides, and by a follow step on each physics step,
 * which runs only while _canFollowing is set. A caller sets a target, then glides to the start
 * point, and the end of that glide switches following on. The flights of MoveToPosition and
 * MoveToTempPosition switch it off, and it stays off until FollowTarget or the end of a start
 * glide. Looking at an object is a separate routine, which turns the camera and leaves its
 * position alone.
 */
namespace Underlode.Game;

/// <summary>Glides to a start point, then follows a target at an offset.</summary>
internal sealed class MainCamera : Component, ICamera, IPhysicsStep
{
    private const float LookSharpness = 3;

    internal required float _moveToStartPointDuration;

    /// <summary>The share of the remaining way that one physics step covers.</summary>
    internal required float _followSmooth;

    internal required Vector3 _followOffset;

    private SceneObject? _startPoint;
    private bool _canFollowing;
    /// <summary>
    /// Taken from _followOffset by SetTarget, so a later change of that field counts only from the
    /// next SetTarget.
    /// </summary>
    private Vector3 _offset;
    private ICameraTarget? _target;
    private Routine? _lookingAtTarget;
    private Vector3 _tempPosition, _tempRotation;

    public SceneObject transform => Object;

    private float TurnDuration => _moveToStartPointDuration * 0.5f;

    public void SetTarget(ICameraTarget target) => (_target, _offset) = (target, _followOffset);

    public void MoveToStartPoint(Action? moved, SceneObject startPoint)
    {
        if (_target is null)
            throw new NullReferenceException("Set Camera Target before use it");

        _startPoint = startPoint;
        Object.TweenRotation(startPoint.LocalRotation.EulerAngles(), TurnDuration);
        Object.TweenPosition(startPoint.Position, _moveToStartPointDuration).OnComplete(() =>
        {
            _canFollowing = true;
            moved?.Invoke();
        });
    }

    public void OnPhysicsStep()
    {
        if (_canFollowing)
            Follow();
    }

    public void Follow()
    {
        // Each step covers a share of what is left: at 0.1, a gap of 10 shrinks to 9, then to 8.1.
        // The clamp keeps a share above 1 from overshooting. A target that is not alive leaves the
        // camera where it is.
        if (_target is { IsAlive: true })
            Object.Position += (GetFollowPosition(_target, _offset) - Object.Position) * Math.Clamp(_followSmooth, 0, 1);
    }

    public static Vector3 GetFollowPosition(ICameraTarget target, Vector3 offset) => target.transform.Position + offset;

    public void FollowTarget()
    {
        _canFollowing = true;
        if (_startPoint is not null)
            Object.TweenRotation(_startPoint.Rotation.EulerAngles(), TurnDuration);
    }

    public void FollowTarget(ICameraTarget target)
    {
        FollowTarget();
        SetTarget(target);
    }

    /// <summary>Flies to an object, remembering where it came from.</summary>
    public void MoveToPosition(SceneObject target, float duration, Action? moved)
    {
        (_tempPosition, _tempRotation) = (Object.Position, Object.Rotation.EulerAngles());
        Object.CompleteTweens();
        FlyTo(target.Position, target.Rotation.EulerAngles(), duration, moved);
    }

    /// <summary>Goes back to the remembered rotation and height, staying where it is otherwise.</summary>
    public void MoveToTempPosition(float duration, Action? moved)
    {
        // Zero stands for nothing remembered, so MoveToPosition has to come first.
        if (_tempPosition.IsZero())
            throw new InvalidOperationException("TempPosition is not set");

        Object.CompleteTweens();
        FlyTo(Object.Position with { Y = _tempPosition.Y }, _tempRotation, duration, moved);
    }

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void MoveToCameraPosiion(SceneObject target, float duration) =>
        FlyTo(target.Position, target.Rotation.EulerAngles(), duration, null);

    public void StartLookAtTarget(SceneObject target)
    {
        // Two loops running at once would both turn the camera.
        StopLookAtTarget();
        _lookingAtTarget = StartRoutine(LookingAtTarget(target));
    }

    public void StopLookAtTarget() => _lookingAtTarget?.Stop();

    private IEnumerable<Wait> LookingAtTarget(SceneObject target)
    {
        while (true)
        {
            var facing = Rotations.Look(Object.DirectionTo(target.Position));
            // Turns by a share of the angle left: a frame of 0.02 seconds covers 0.06 of it, so
            // the turn slows as it nears the target.
            Object.Rotation = Rotations.Slerp(Object.Rotation, facing, Runtime.Clock.Delta * LookSharpness);
            yield return Wait.Frame;
        }
    }

    // Following goes off here, after running tweens were completed: a glide that completes switches it on.
    private void FlyTo(Vector3 position, Vector3 eulerAngles, float duration, Action? moved)
    {
        _canFollowing = false;
        Object.TweenRotation(eulerAngles, duration);
        Object.TweenPosition(position, duration).OnComplete(moved);
    }
}
