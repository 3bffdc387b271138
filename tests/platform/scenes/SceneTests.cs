/*
 * Drives scenes, objects and components through a TestHost and checks what they do and in which
 * order. Probes made by AddProbe append entries such as "a wake" to the shared _calls, and
 * TakeCalls empties that list, so a later comparison sees just what came after it. A typical test
 * builds some objects, runs frames on _host and compares the joined text. xUnit makes a new
 * instance for each test, so the host and the list start fresh.
 */
namespace Underlode.Platform.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// With a frame as long as one physics step, one frame brings one "step" entry per running
    /// probe. The expected texts below count on that.
    /// </summary>
    private readonly TestHost _host = new() { FrameSeconds = Clock.PhysicsStep };
    private readonly List<string> _calls = [];

    private SceneHost Scenes => _host.Runtime.Scenes;

    [Fact]
    public void A_scene_wakes_whole_before_any_first_frame_and_an_inactive_object_waits_its_turn()
    {
        Probe? sleeper = null;
        Scenes.Build = [new("level", root =>
        {
            AddProbe(root, "a");
            sleeper = AddProbe(root, "sleeper");
            sleeper.Object.Deactivate();
            AddProbe(root, "b");
            // Nothing may wake while the scene is still being built, so that a probe can rely on
            // its siblings when it wakes.
            Assert.Empty(_calls);
        })];
        Scenes.Load(0);

        _host.Frames();
        // Wake and enable come as a pair per object; step, first and frame are separate passes
        // over the objects. The sleeper was deactivated during the build and is absent from all of
        // them.
        Assert.Equal("a wake, a enable, b wake, b enable, a step, b step, a first, b first, a frame, b frame", TakeCalls());

        sleeper!.Object.Activate();
        sleeper.Object.Deactivate();
        sleeper.Object.Activate();
        // The first activation wakes the object at once, without a frame. The second one enables
        // it again but does not wake it twice.
        Assert.Equal("sleeper wake, sleeper enable, sleeper disable, sleeper enable", TakeCalls());

        _host.Frames(2);
        // Two frames run but "first" comes once. The filter leaves out the step and frame entries,
        // which repeat.
        Assert.Equal(["sleeper first"], _calls.Where(call => call.EndsWith("first")));
    }

    [Fact]
    public void An_object_takes_the_runtime_of_the_scene_that_it_joins_and_keeps_it_once_taken_out()
    {
        var loose = new SceneObject("loose");
        var child = loose.AddChild("child");
        var hidden = _host.Root.AddChild("hidden");
        hidden.Deactivate();
        // Added below an inactive parent: being inactive must not keep an object from getting its
        // runtime.
        var late = hidden.AddChild("late");
        Assert.Null(child.Runtime);

        _host.Root.Attach(loose);
        Assert.All([loose, child, hidden, late], joined => Assert.Same(_host.Runtime, joined.Runtime));

        loose.DestroyNow();
        Assert.Same(_host.Runtime, child.Runtime);
    }

    [Fact]
    public void A_runtime_made_alongside_leaves_the_first_running_and_each_keeps_its_own_instances_and_routines()
    {
        // Making this host turns Runtime.Current over to its runtime, and disposing it gives the
        // place back to the first one.
        using var beside = TestHost.Alongside(() => new TestHost { FrameSeconds = 1 });
        var mine = AddProbe(_host.Root, "mine");
        var theirs = AddProbe(beside.Root, "theirs");
        _host.Runtime.Register(mine);
        beside.Runtime.Register(theirs);
        Runtime? currentInFrame = null;
        // Notes which runtime is current while this probe is being called, which can differ from
        // the one current between frames.
        mine.Then = _ => currentInFrame = Runtime.Current;

        // Started while the other runtime is current, it still waits on the clock of its own.
        var routine = mine.StartRoutine([Wait.Seconds(0.5f)]);
        // One frame here lasts a whole second, longer than the wait of 0.5, so a routine counting
        // on the wrong clock would have ended.
        beside.Frames();
        Assert.True(routine!.IsRunning);
        _host.Seconds(0.6f);
        Assert.False(routine.IsRunning);

        Assert.Same(_host.Runtime, currentInFrame);
        Assert.Same(beside.Runtime, Runtime.Current);
        Assert.Same(mine, _host.Runtime.Instance<Probe>());
        Assert.Same(theirs, beside.Runtime.Instance<Probe>());

        beside.Dispose();
        Assert.True(mine.IsRunning);
        Assert.False(theirs.IsRunning);
        Assert.Same(_host.Runtime, Runtime.Current);
    }

    [Fact]
    public void A_copy_of_a_template_wakes_at_once_and_its_prototype_never_does()
    {
        var template = new Template<Probe>(() => new SceneObject("copy").Add(new Probe(_calls)));

        Assert.NotSame(template.Prototype, template.Instantiate());

        // A prototype that woke would add a second pair of entries here.
        Assert.Equal("copy wake, copy enable", TakeCalls());
        Assert.False(template.Prototype.IsRunning);
    }

    [Fact]
    public void An_object_marked_for_destruction_counts_as_absent_and_goes_at_the_end_of_the_frame()
    {
        var doomed = AddProbe(_host.Root.AddChild("parent"), "doomed");
        TakeCalls();

        doomed.Object.Parent!.Destroy();
        // Marking the parent already hides the probe below it from searches, although the parent
        // stays in the tree until the frame ends.
        Assert.Empty(_host.FindAll<Probe>());
        Assert.Single(_host.Root.Children);

        _host.Frames();
        // The frame brings a disable and nothing else: a marked object gets no step, first or
        // frame call any more.
        Assert.Equal("doomed disable", TakeCalls());
        Assert.Empty(_host.Root.Children);
    }

    [Fact]
    public void A_component_switched_off_during_a_pass_is_skipped_in_it()
    {
        var (first, second) = (AddProbe(_host.Root, "a"), AddProbe(_host.Root, "b"));
        // Gets the "first" entries out of the way, so that the frame under test holds just the
        // repeating calls.
        _host.Frames();
        TakeCalls();
        first.Then = _ => second.Object.Deactivate();

        _host.Frames();

        // The hook runs after "a step" is recorded and switches b off before its turn in that same
        // pass. It runs again at "a frame", where deactivating b a second time adds no entry.
        Assert.Equal("a step, b disable, a frame", TakeCalls());
    }

    [Fact]
    public void An_error_is_logged_under_its_object_and_the_frame_goes_on()
    {
        List<string> log = [];
        using var runtime = new Runtime(new RuntimeOptions { Log = log.Add });
        var faulty = AddProbe(runtime.Scenes.Active.Root, "faulty");
        AddProbe(runtime.Scenes.Active.Root, "sound");
        // A throw expression needs a value on the other branch, hence the discard. The hook fails
        // in the frame call and lets the others pass.
        faulty.Then = call => _ = call == "frame" ? throw new InvalidOperationException("in a frame") : call;
        // The routine must have reached its yield before it is stopped, since an iterator that has
        // not entered its try block skips the finally when disposed.
        faulty.StartRoutine(FailsWhenStopped());
        faulty.Object.Deactivate();
        faulty.Object.Activate();

        runtime.Tick(0.01f);

        Assert.Collection(log,
            line => Assert.Matches("faulty.*when stopped", line),
            line => Assert.Matches("faulty.*a frame", line));
        Assert.Contains("sound frame", _calls);

        static IEnumerable<Wait> FailsWhenStopped()
        {
            try
            {
                yield return Wait.Frame;
            }
            finally
            {
                throw new InvalidOperationException("when stopped");
            }
        }
    }

    [Fact]
    public void Under_the_driver_an_error_fails_the_test()
    {
        // The hook is set once the probe is already awake, so the error first arises inside
        // Frames, where the host turns it into an exception that names the object.
        AddProbe(_host.Root, "faulty").Then = _ => throw new InvalidOperationException();

        Assert.Contains("faulty", Assert.Throws<DriverException>(() => _host.Frames()).Message);
    }

    [Fact]
    public void A_load_waits_at_its_gate_and_then_replaces_all_but_the_survivors()
    {
        Scenes.Build = [new("next", root => AddProbe(root, "new"))];
        AddProbe(_host.Root, "old");
        Scenes.KeepAcrossScenes(AddProbe(_host.Root, "survivor").Object);
        var load = Scenes.BeginLoad("next");
        load.AllowActivation = false;

        _host.Frames(5);
        // Five frames do not get past the closed gate: the scene is built, but it is neither
        // current nor awake.
        Assert.Equal((SceneLoad.Built, ""), (load.Progress, _host.SceneName));
        Assert.DoesNotContain("new wake", _calls);

        load.AllowActivation = true;
        _host.UntilScene("next");
        // The survivor is listed before the new probe, and "old" is gone.
        Assert.Equal(["survivor", "new"], _host.FindAll<Probe>().Select(probe => probe.Object.Name));
        Assert.DoesNotContain("survivor disable", _calls);
        Assert.Throws<ArgumentException>(() => Scenes.BeginLoad("unknown"));
    }

    [Fact]
    public void A_scene_loaded_beside_another_takes_over_when_that_one_is_unloaded()
    {
        Scenes.Build = [new("first", root => AddProbe(root, "a")), new("second", root => AddProbe(root, "b"))];
        Scenes.Load(0);
        var load = Scenes.BeginLoad("second", beside: true);
        _host.Until(() => load.IsDone);
        // Loading beside keeps the first scene current while the probes of both are found.
        Assert.Equal(("first", 2), (_host.SceneName, _host.FindAll<Probe>().Length));

        Scenes.Unload("first");

        Assert.Equal(("second", "b"), (_host.SceneName, _host.Find<Probe>().Object.Name));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_be_placed_in_the_world()
    {
        var parent = _host.Root.AddChild("parent", new Vector3(1, 2, 3));
        var child = parent.AddChild("child", Vector3.UnitZ);
        Near.Equal(new Vector3(1, 2, 4), child.Position);

        (parent.LocalRotation, parent.LocalScale) = (Rotations.Euler(0, 90, 0), new Vector3(2));
        // The parent's scale doubles the offset (0, 0, 1) to (0, 0, 2), the turn of 90 degrees
        // about Y makes it (2, 0, 0), and adding (1, 2, 3) gives (3, 2, 3).
        Near.Equal(new Vector3(3, 2, 3), child.Position);

        (child.Position, child.Rotation) = (Vector3.Zero, Quaternion.Identity);
        // World values have to be converted back through the parent's turn and scale. The origin
        // amounts to a local offset of (1.5, -1, -0.5).
        Near.Equal(Vector3.Zero, child.Position);
        Near.Equal(Vector3.UnitZ, child.Forward);
    }

    private Probe AddProbe(SceneObject parent, string name) => parent.AddChild(name).Add(new Probe(_calls));

    private string TakeCalls()
    {
        string calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }
}
