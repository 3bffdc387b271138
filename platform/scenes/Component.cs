namespace Underlode.Platform;

/// <summary>A piece of behaviour or data on a scene object. Its methods work whether or not it has woken.</summary>
public abstract class Component : ISceneElement
{
    private bool _hasWoken;
    private SceneObject? _object;

    public SceneObject Object
    {
        get => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");
        internal set => _object = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_hasWoken)
                Refresh();
        }
    } = true;

    /// <summary>Whether it has woken, is enabled and is on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Spares <see cref="StopAllRoutines"/> the search when there is nothing to stop.</summary>
    internal int RoutineCount { get; set; }

    /// <summary>The runtime whose scene holds its object. Until the object is in one, the current runtime.</summary>
    protected Runtime Runtime => _object?.Runtime ?? Runtime.Current;

    /// <summary>Runs a routine up to its first wait and keeps it going. On an inactive object it does nothing.</summary>
    /// <returns>Its handle, or null when it did not start.</returns>
    public Routine? StartRoutine(IEnumerable<Wait> steps) =>
        Object.IsActiveInScene ? Runtime.Routines.Start(this, steps) : null;

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
            Runtime.Routines.StopAll(this);
    }

    /// <summary>Called once, when the object is first active in a scene.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called when the object moves after its place in the world was last read.</summary>
    internal virtual void OnMoved()
    {
    }

    /// <summary>Makes the wake, enable or disable call that the state of the object and of this component asks for.</summary>
    internal void Refresh()
    {
        if (!Object.IsActiveInScene)
        {
            StopAllRoutines();
        }
        else if (!_hasWoken && !Object.IsDestroyed)
        {
            _hasWoken = true;
            Runtime.Guard(Object, this, static component => component.OnWake());
        }

        bool shouldRun = _hasWoken && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Passes.Add(this);
            Runtime.Guard(Object, this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Passes.Remove(this);
            Runtime.Guard(Object, this, static component => component.OnDisable());
        }
    }
}
