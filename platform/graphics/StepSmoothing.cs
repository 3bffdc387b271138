namespace Underlode.Platform;

/// <summary>Measures how far each physics step moves the bodies and the camera, for drawing them between steps.</summary>
internal sealed class StepSmoothing
{
    private readonly List<(SceneObject Object, Vector3 Before)> _tracked = [];

    public void Add(SceneObject moving) => _tracked.Add((moving, moving.Position));

    public void Remove(SceneObject moving)
    {
        _tracked.RemoveAll(entry => entry.Object == moving);
        moving.StepMotion = Vector3.Zero;
    }

    public void BeginStep()
    {
        for (int i = 0; i < _tracked.Count; i++)
            _tracked[i] = (_tracked[i].Object, _tracked[i].Object.Position);
    }

    public void EndStep()
    {
        foreach (var (moving, before) in _tracked)
            moving.StepMotion = moving.Position - before;
    }
}
