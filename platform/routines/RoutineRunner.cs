/*
 * Runs a new routine at once up to its first unmet wait, then advances it each frame until it
 * ends.
 */
namespace Underlode.Platform;

/// <summary>Resumes the routines once a frame, in the order in which they were started.</summary>
internal sealed class RoutineRunner(Runtime runtime)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(runtime, owner, steps);
        // It is listed before its first step, so that a StopAll made within that step finds it.
        _routines.Add(routine);
        routine.Resume(runtime.Clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].Owner == owner)
                _routines[i].Stop();
        }
    }

    public void Resume(Clock clock)
    {
        // The count is fixed first, so routines started during the loop wait for the next frame;
        // ended ones are removed only afterwards, which keeps the indexes steady.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(clock);

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
