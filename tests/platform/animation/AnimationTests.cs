/*
 * Checks tweens, animators, reach chains and particle effects by running a test host and looking
 * at the scene objects afterwards. xUnit builds a new instance for each test, so the host, the
 * target and the completion count start fresh. Time passes when a test asks the host for frames or
 * seconds, in frames of 0.05 s, which sets the tolerances on measured times.
 */
namespace Underlode.Platform.Tests;

public sealed class AnimationTests
{
    private readonly TestHost _host = new() { FrameSeconds = 0.05f };
    private readonly SceneObject _target;
    private int _completions;

    public AnimationTests() => _target = _host.Root.AddChild("target");

    [Fact]
    public void A_tween_goes_back_and_forth_outlives_deactivation_and_completes_once()
    {
        // Each of the two legs takes the full second: 1 to 3, then back to 1. Samples every 0.5 s
        // give 2, 3, 2, 1, and the fifth falls after the end.
        _target.TweenScale(3, duration: 1).Eased(Ease.Linear).Yoyo(2).OnComplete(() => _completions++);
        _target.Deactivate();

        foreach (float scale in new[] { 2, 3, 2, 1, 1 })
        {
            _host.Seconds(0.5f);
            Near.Equal(new Vector3(scale), _target.LocalScale);
        }

        Assert.Equal(1, _completions);
    }

    [Fact]
    public void Completing_a_tween_runs_its_action_but_stopping_it_or_destroying_its_target_does_not()
    {
        var doomed = _host.Root.AddChild("doomed");
        doomed.TweenScale(0, 1).OnComplete(() => _completions++);
        _target.TweenScale(0, 1).OnComplete(() => _completions++).Stop();
        // Adding 10 rather than 1 tells this action from the other two, so a final 10 means that
        // it ran once and they did not run.
        _target.TweenPosition(Vector3.One, 1).OnComplete(() => _completions += 10);

        _target.CompleteTweens();
        Assert.Equal((Vector3.One, Vector3.One), (_target.Position, _target.LocalScale));

        doomed.Destroy();
        // Two seconds outlast each tween, so a leftover one would have time to finish and change
        // the count.
        _host.Seconds(2);
        Assert.Equal(10, _completions);
    }

    [Fact]
    public void An_animator_blends_into_a_triggered_clip_returns_at_its_end_and_resets_on_activation()
    {
        var bone = _target.AddChild("bone");
        var idle = new AnimationClip("idle", 1, (_, _) => { }) { Loops = true };
        var raise = new AnimationClip("raise", 1, (pose, _) => pose.Move(bone, 0, 1));
        var animator = _target.Add(new Animator([bone], idle)
        {
            Parameters = ["Hold"],
            Transitions =
            [
                new(raise) { Trigger = "Raise", Blend = 0.2f },
                new(idle) { AtEnd = true, When = it => !it.GetBool("Hold") },
            ],
        });

        animator.SetTrigger("Raise");
        _host.Frames(3);
        // Half the move matches 0.1 s of the 0.2 s blend, two of the three frames.
        Near.Equal(Vector3.UnitY / 2, bone.Position);
        // About 0.1 s of the one-second clip is gone, so 0.9 s remain, give or take a frame.
        Assert.Equal(0.9, _host.SecondsUntil(() => animator.Current == idle), 0.06);

        animator.SetTrigger("Raise");
        // With Hold set, the way back to idle stays shut although the clip has ended.
        animator.SetBool("Hold", true);
        _host.Seconds(3);
        Near.Equal(Vector3.UnitY, bone.Position);

        _target.Deactivate();
        _target.Activate();
        _host.Frames();
        Assert.Equal((Vector3.Zero, false), (bone.Position, animator.GetBool("Hold")));
    }

    [Fact]
    public void An_animator_refuses_a_name_that_it_does_not_know()
    {
        var idle = new AnimationClip("idle", 1, (_, _) => { });
        var animator = _target.Add(
            new Animator([], idle) { Parameters = ["Hold"], Transitions = [new(idle) { Trigger = "Raise" }] });
        // Raise is known through the transition's trigger alone, without being listed in
        // Parameters.
        animator.SetTrigger("Raise");
        animator.SetBool("Hold", true);

        Assert.Throws<ArgumentException>(() => animator.SetTrigger("Riase"));
        Assert.Throws<ArgumentException>(() => animator.SetTrigger("Hold"));
        Assert.Throws<ArgumentException>(() => animator.SetInt("Raise", 1));
        Assert.Equal("The animator of target has no parameter \"Hodl\". (Parameter 'name')",
            Assert.Throws<ArgumentException>(() => animator.GetBool("Hodl")).Message);
    }

    [Fact]
    public void A_reach_chain_brings_its_tip_to_the_target_and_lets_go_again()
    {
        var upper = _target.AddChild("upper");
        var lower = upper.AddChild("lower", -Vector3.UnitY);
        var tip = lower.AddChild("tip", -Vector3.UnitY);
        // The goal is about 1.32 from the root of a chain 2 long, so it can be reached by bending.
        var goal = _target.AddChild("goal", new Vector3(0.5f, 1, 0.7f));
        var chain = new ReachChain(upper, lower, tip, goal) { Weight = 1 };
        _target.Add(new Animator([upper, lower], new AnimationClip("idle", 1, (_, _) => { })) { Chains = [chain] });

        _host.Seconds(1);
        Near.Equal(goal.Position, tip.Position);

        chain.Weight = 0;
        _host.Seconds(1);
        Near.Equal(-2 * Vector3.UnitY, tip.Position);
    }

    [Fact]
    public void An_effect_plays_from_the_call_and_ends_on_time_unless_it_loops()
    {
        var effect = _target.Add(new ParticleEffect(new ParticleStyle(Duration: 0.5f)));

        effect.Play();
        Assert.Equal(0.5, _host.SecondsUntil(() => !effect.IsPlaying), 0.051);

        effect.Loop = true;
        effect.Play();
        _host.Seconds(3);
        Assert.True(effect.IsPlaying);

        _target.Deactivate();
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_trail_goes_by_the_distance_travelled_and_a_jump_leaves_none()
    {
        var mesh = new Mesh([default, default, default]);
        var trail = new Emitter { Mesh = mesh, Material = Material.Default, RatePerUnit = 2, Life = (100, 100) };
        _host.Root.AddChild("camera", -100 * Vector3.UnitZ).Add(new Camera());
        _target.Add(new ParticleEffect(new ParticleStyle(Duration: 100, trail))).Play();

        // At 2 per unit, the first 0.75 earns 1.5 particles and emits one; the next brings the
        // total to 3, so two more appear at 1.5. Standing still and the jump to 20 add none.
        foreach (float x in new[] { 0, 0, 0.75f, 1.5f, 1.5f, 20 })
        {
            _target.Position = x * Vector3.UnitX;
            _host.Frames();
        }

        List<MeshInstance> drawn = [];
        _host.Runtime.Graphics.Collect(drawn);
        Assert.Equal([0.75f, 1.5f, 1.5f], drawn.Select(particle => particle.World.Translation.X));
    }
}
