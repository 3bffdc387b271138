namespace Underlode.Game;

/// <summary>
/// Keeps its object facing another, or the camera.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class LookAt : Component, IFirstFrame, IEveryFrame
{
    internal SceneObject? tracingObject;
    internal bool traceMainCamera;

    public void OnFirstFrame()
    {
        if (traceMainCamera)
            tracingObject = Runtime.Graphics.MainCamera?.Object;
    }

    public void OnFrame()
    {
        if (tracingObject is not null)
            Object.Rotation = Rotations.Look(tracingObject.Position - Object.Position);
    }
}
