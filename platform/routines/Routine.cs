namespace Underlode.Platform;

/// <summary>A started routine. Stopping it runs its pending <c>finally</c> blocks.</summary>
public sealed class Routine
{
    // Sums of single-precision waits and frames miss each other by rounding; that must not cost a frame.
    private const double Tolerance = 1e-6;

    private readonly Runtime _runtime;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _due;
    private long _earliestFrame;
    private bool _isStepping;

    internal Routine(Runtime runtime, Component owner, IEnumerable<Wait> steps)
    {
        _runtime = runtime;
        Owner = owner;
        _steps = steps.GetEnumerator();
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Ends it. A step that is running finishes first.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Owner.RoutineCount--;
        if (!_isStepping)
            _runtime.Guard(Owner.Object, _steps, static steps => steps.Dispose());
    }

    /// <summary>Runs every step whose wait is over: several, when timed waits are shorter than the frame.</summary>
    internal void Resume(Clock clock)
    {
        try
        {
            while (IsRunning && IsDue(clock))
                Step(clock);
        }
        catch (Exception error)
        {
            Stop();
            _runtime.OnError(Owner.Object.Name, error);
        }
    }

    private bool IsDue(Clock clock)
    {
        if (_wait.IsTimed)
            return TimeOf(_wait, clock) + Tolerance >= _due;

        return clock.Frame >= _earliestFrame && (_wait.Condition?.Invoke() ?? true);
    }

    private void Step(Clock clock)
    {
        bool hasMore;
        _isStepping = true;
        try
        {
            hasMore = _steps.MoveNext();
        }
        finally
        {
            _isStepping = false;
        }

        if (!IsRunning)
            _steps.Dispose();
        else if (hasMore)
            Begin(_steps.Current, clock);
        else
            Stop();
    }

    private void Begin(Wait next, Clock clock)
    {
        bool carriesRemainder = _wait.IsTimed && _wait.IsUnscaled == next.IsUnscaled;
        _due = (carriesRemainder ? _due : TimeOf(next, clock)) + next.Duration;
        _earliestFrame = clock.Frame + 1;
        _wait = next;
    }

    private static double TimeOf(Wait wait, Clock clock) => wait.IsUnscaled ? clock.UnscaledNow : clock.Now;
}
