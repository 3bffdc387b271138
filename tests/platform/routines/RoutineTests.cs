/*
 * Checks when routines advance, wait and stop. Each test runs Repeat, which counts its steps in
 * _steps and notes in _cleanedUp that its finally block ran, then checks these or the routine's
 * IsRunning as host time passes. The owner sits under a parent, so it can also be deactivated from
 * above.
 */
namespace Underlode.Platform.Tests;

public sealed class RoutineTests
{
    private readonly TestHost _host = new();
    private readonly Probe _owner;
    private int _steps;
    private bool _cleanedUp;

    public RoutineTests() => _owner = _host.Root.AddChild("parent").AddChild("owner").Add(new Probe([]));

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Timed_waits_last_the_same_at_any_frame_rate(int framesPerSecond)
    {
        _host.FrameSeconds = 1f / framesPerSecond;
        // At 30 frames a second, 101 waits of 0.01 s must end after about 1.01 s. Waiting a whole
        // frame for each would take 3.37 s, so several have to pass in one frame.
        foreach (var (count, each) in new[] { (101, 0.01f), (21, 0.1f), (1, 0.5f) })
        {
            var routine = _owner.StartRoutine(Repeat(Wait.Seconds(each), count))!;

            double seconds = _host.SecondsUntil(() => !routine.IsRunning);

            Assert.InRange(seconds - count * each, -1e-4, _host.FrameSeconds - 1e-4);
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_an_untimed_wait_lasts_one_frame()
    {
        foreach (var wait in new[] { Wait.Frame, Wait.Seconds(0), Wait.Seconds(-1), Wait.Until(() => true) })
        {
            _steps = 0;
            var routine = _owner.StartRoutine(Repeat(wait, 5))!;
            Assert.Equal(1, _steps);

            _host.Frames(2);
            Assert.Equal(3, _steps);
            // Otherwise this routine would go on adding to the count of the next case.
            routine.Stop();
        }
    }

    [Fact]
    public void A_pause_holds_scaled_waits_only()
    {
        var scaled = _owner.StartRoutine(Repeat(Wait.Seconds(1), 1))!;
        var unscaled = _owner.StartRoutine(Repeat(Wait.UnscaledSeconds(1), 1))!;
        _host.Runtime.Clock.Scale = 0;

        _host.Seconds(2);

        Assert.Equal((true, false), (scaled.IsRunning, unscaled.IsRunning));
    }

    [Fact]
    public void Stop_all_spares_other_components_and_deactivation_does_not()
    {
        var neighbour = _owner.Object.Add(new Probe([]));
        var own = _owner.StartRoutine(Repeat(Wait.Frame, 99))!;
        var other = neighbour.StartRoutine(Repeat(Wait.Frame, 99))!;

        _owner.StopAllRoutines();
        // Cleanup ran although the loop was cut short, so stopping must dispose the iterator.
        Assert.Equal((false, true, true), (own.IsRunning, other.IsRunning, _cleanedUp));

        _owner.Object.Parent!.Deactivate();
        Assert.False(other.IsRunning);
        Assert.Null(_owner.StartRoutine(Repeat(Wait.Frame, 1)));
        // One step each from own and other; the refused routine never began.
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void A_step_that_deactivates_its_own_object_finishes_and_is_the_last()
    {
        _owner.StartRoutine(SwitchOff());
        // Reactivation shows that the routine has ended, since one merely on hold could go on in
        // the frames below.
        _owner.Object.Activate();
        _host.Frames(3);

        Assert.Equal((1, true), (_steps, _cleanedUp));

        IEnumerable<Wait> SwitchOff()
        {
            _owner.Object.Deactivate();
            foreach (var wait in Repeat(Wait.Frame, 2))
                yield return wait;
        }
    }

    private IEnumerable<Wait> Repeat(Wait wait, int count)
    {
        try
        {
            for (int i = 0; i < count; i++)
            {
                _steps++;
                yield return wait;
            }
        }
        finally
        {
            _cleanedUp = true;
        }
    }
}
