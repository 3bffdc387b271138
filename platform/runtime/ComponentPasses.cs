/*
 * Calls the running components at their points in the frame: physics steps, first frames, frames,
 * animation and debug drawing. Component.Refresh adds a component when it starts running and
 * removes it when it stops, and the runtime runs the passes. Either change can come from game code
 * in the middle of a pass, so joining appends and leaving only blanks a slot. Calls go through
 * Runtime.Guard, so one that throws does not keep the next from its turn.
 */
namespace Underlode.Platform;

/// <summary>The running components, listed by the calls they take, so that one that takes none costs nothing.</summary>
internal sealed class ComponentPasses(Runtime runtime)
{
    private readonly Queue<Component> _awaitingFirstFrame = [];
    private readonly Pass<IPhysicsStep> _physics = new(runtime, component => component.OnPhysicsStep());
    private readonly Pass<IEveryFrame> _frames = new(runtime, component => component.OnFrame());
    private readonly Pass<IAnimated> _animation = new(runtime, component => component.Animate());
    private readonly Pass<IDebugDrawn> _debug = new(runtime, component => component.OnDebugDraw());

    public void Add(Component component)
    {
        // A component switched off and on before its first frame is queued twice; HadFirstFrame
        // makes RunFrames skip the second entry.
        if (component is IFirstFrame && !component.HadFirstFrame)
            _awaitingFirstFrame.Enqueue(component);

        _physics.Add(component);
        _frames.Add(component);
        _animation.Add(component);
        _debug.Add(component);
    }

    public void Remove(Component component)
    {
        _physics.Remove(component);
        _frames.Remove(component);
        _animation.Remove(component);
        _debug.Remove(component);
    }

    public void RunPhysicsSteps() => _physics.Run();

    public void RunFrames()
    {
        // The queue is drained before the frame pass, so a component that is enabled by another's
        // first frame still gets its own before OnFrame.
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // One that has stopped running is dropped here, and Add queues it again if it resumes.
            if (!component.IsRunning || component.HadFirstFrame || component.Object.IsDestroyed)
                continue;

            // Set before the call, so that a first frame that throws is not repeated.
            component.HadFirstFrame = true;
            runtime.Guard(component.Object, (IFirstFrame)component, static first => first.OnFirstFrame());
        }

        _frames.Run();
    }

    public void RunAnimation()
    {
        _animation.Run();
        if (runtime.Graphics.Debug.IsOn)
            _debug.Run();
        else
            _debug.DropLeavers();
    }

    /// <summary>One call, in order of joining. Who joins during a run waits for the next; who leaves is skipped.</summary>
    private sealed class Pass<T>(Runtime runtime, Action<T> call) where T : class
    {
        private readonly List<Component?> _members = [];

        public void Add(Component component)
        {
            if (component is T)
                _members.Add(component);
        }

        public void Remove(Component component)
        {
            // Removing the entry would shift later members under a running loop and make it skip
            // one. The component must be listed, since an index of -1 throws.
            if (component is T)
                _members[_members.IndexOf(component)] = null;
        }

        public void DropLeavers() => _members.RemoveAll(static member => member is null);

        public void Run()
        {
            DropLeavers();
            for (int i = 0, count = _members.Count; i < count; i++)
            {
                if (_members[i] is { Object.IsDestroyed: false } member)
                    runtime.Guard(member.Object, (T)(object)member, call);
            }
        }
    }
}
