/*
 * Moves and turns a camera for its callers, who may pass null where they need no word of a glide's
 * end.
 */
namespace Underlode.Game;

internal interface ICamera
{
    SceneObject transform { get; }

    void MoveToStartPoint(Action? moved, SceneObject startPoint);

    void MoveToPosition(SceneObject target, float duration, Action? moved);

    void MoveToTempPosition(float duration, Action? moved);

    void SetTarget(ICameraTarget target);

    void StartLookAtTarget(SceneObject target);

    void StopLookAtTarget();
}
