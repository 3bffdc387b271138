using static Underlode.Content.Timing;

namespace Underlode.Content;

/// <summary>The miner's clips, and when each one plays.</summary>
internal sealed class MinerClips(MinerModel model, MinerBearing bearing)
{
    public const float DeathSeconds = 2.4f;

    private const float IdleSeconds = 4;

    private static readonly Stance AtEase = new() { Arm = 8, Elbow = 40, Splay = 24, Tool = 70, Stride = 6 };

    /// <summary>He is taller than his collider, so on the jet he hangs lower, and his helmet stays out of the ceiling.</summary>
    private static readonly Stance Airborne = new() { Rise = -0.09f, Legs = -16 };

    /// <summary>The idle clip for a figure that stands by itself.</summary>
    public static AnimationClip Waiting(MinerModel model) =>
        new("Idle", IdleSeconds, (pose, t) => LookAbout(Idle(t).Apply(pose, model, hand: 1), model, t, side: 0)) { Loops = true };

    public Animator ToAnimator()
    {
        var idle = Loop("Idle", IdleSeconds, (pose, t) => LookAbout(Show(pose, Idle(t)), model, t, bearing.Side));
        var run = Loop("Run", 0.4f, (pose, t) => Show(pose, Run(t)));
        var fly = Loop("Fly", 0.5f, (pose, t) => Show(pose, Fly(t)));
        var fall = Loop("Fall", 1.1f, (pose, t) => Show(pose, Hover(t)));
        var ready = Loop("Ready", 1, (pose, _) => Show(pose, Swings.Ready(bearing.Aim)));
        var death = new AnimationClip("Death", DeathSeconds, (pose, t) => KnockedOut(pose, t * DeathSeconds));
        AnimationClip[] swings = [.. Enumerable.Range(0, PlayerActor.SwingStyles).Select(Swing)];
        AnimationClip[] free = [idle, run, fly, fall, ready];

        return new Animator(model.Bones, idle)
        {
            Chains = [model.ReachUp, model.ReachDown],
            Parameters =
            [
                AnimatorParameters.Move, AnimatorParameters.Flight, AnimatorParameters.Fall, AnimatorParameters.Battle,
                AnimatorParameters.HitWay,
            ],
            Transitions =
            [
                new(death) { Trigger = AnimatorParameters.Death, Blend = 0.05f },
                .. swings.Select((swing, style) => new Transition(swing)
                {
                    From = [.. free, .. swings],
                    Trigger = AnimatorParameters.Hit,
                    When = animator => animator.GetInt(AnimatorParameters.HitWay) == style,
                    Blend = 0.05f,
                }),
                .. free.Select(clip => WhenWanted(clip) with { From = free }),
                .. free.Select(clip => WhenWanted(clip) with { From = swings, AtEnd = true }),
                // His legs have to start as soon as he does, so a run cuts the follow-through short.
                WhenWanted(run) with { From = swings, Blend = 0.22f },
            ],
        };

        Transition WhenWanted(AnimationClip clip) => new(clip) { When = animator => Wanted(animator) == clip };

        // Work comes first, so that down a shaft he does not flick through a fall and a landing for every tile.
        AnimationClip Wanted(Animator animator) =>
            bearing.IsWorking ? ready
            : animator.GetBool(AnimatorParameters.Flight) ? fly
            : animator.GetBool(AnimatorParameters.Fall) ? fall
            : animator.GetBool(AnimatorParameters.Move) ? run
            : idle;
    }

    private static AnimationClip Loop(string name, float seconds, Action<Pose, float> sample) =>
        new(name, seconds, sample) { Loops = true };

    private static Stance Idle(float t) =>
        AtEase.Plus(new() { Squash = 0.022f, Nod = 2, Splay = 3, Tool = 4 }, Wave(3 * t));

    /// <summary>
    /// Glances and blinks. Facing the camera, he also holds his tool out to the side, or it would be seen edge-on.
    /// </summary>
    private static void LookAbout(Pose pose, MinerModel model, float t, float side) => pose
        .Turn(model.ToolArm, 0, 55 * (1 - MathF.Abs(side)))
        .Turn(model.Head, 0, 14 * (Glide(t, 0.4f, 0.46f) - 2 * Glide(t, 0.6f, 0.68f) + Glide(t, 0.82f, 0.88f)))
        .Scale(model.Eyes, new Vector3(1, 1 - 0.9f * (Arch(t, 0.18f, 0.22f) + Arch(t, 0.62f, 0.66f)), 1));

    private static Stance Run(float t) => (AtEase with { Tilt = 9, Nod = -8, Stride = 0, Arm = 15, Splay = 30, Tool = 62 })
        .Plus(new() { Stride = 52, Arm = 32, FreeArm = -60, Twist = 10, Tool = -8 }, Wave(t))
        .Plus(new() { Rise = 0.055f, Squash = -0.05f, Nod = -3 }, MathF.Abs(Wave(t)));

    private Stance Fly(float t) =>
        (AtEase with { Squash = -0.05f, Tilt = 22 * bearing.Pace, Nod = -16, Arm = -12, Tool = 105, Legs = -8, Stride = 0 })
        .Plus(new() { Stride = 12, Tool = 3 }, Wave(t));

    private Stance Hover(float t) =>
        (AtEase with { Tilt = 24 * bearing.Pace, Nod = -14 * bearing.Pace, Splay = 48, FreeArm = 15, Tool = 78, Stride = 0 })
        .Plus(new() { Rise = 0.025f, Splay = -7, Stride = 18 }, Wave(t))
        .Plus(new() { Nod = 20, Splay = 30, Legs = 22, Tool = -25 }, MathF.Max(0, -bearing.Aim));

    private AnimationClip Swing(int style) => new($"Swing {style}", Swings.Seconds, (pose, t) =>
    {
        float seconds = t * Swings.Seconds;
        Show(pose, Swings.At(seconds, style, bearing.Aim)).Scale(model.Wrist, Swings.ToolSize(seconds));
        ShowSwoosh(pose, Swings.SwooshSize(seconds));
    });

    /// <summary>
    /// Lays it flat to the camera, whichever way he is turned. An upward blow mirrors it, as it comes from below.
    /// </summary>
    private void ShowSwoosh(Pose pose, float size)
    {
        float yaw = model.Root.LocalRotation.EulerAngles().Y;
        var toCamera = Vector3.Transform(-Vector3.UnitZ * 0.3f, Rotations.Euler(0, -yaw, 0));
        pose.Scale(model.Swoosh, size).Move(model.Swoosh, toCamera.X, 0, toCamera.Z)
            .Turn(model.Swoosh, bearing.Aim > 0.5f ? 180 : 0).Turn(model.Swoosh, 0, 0, 70 * bearing.Aim)
            .Turn(model.Swoosh, 0, (bearing.Side < 0 ? 180 : 0) - yaw);
    }

    private Pose Show(Pose pose, Stance stance) =>
        stance.Plus(Airborne, bearing.Lift).Apply(pose, model, bearing.Hand)
            .Turn(model.Head, 0, Facing.GlanceDegrees * bearing.Side);

    /// <summary>He is thrown onto the seat of his trousers and sees stars.</summary>
    private void KnockedOut(Pose pose, float seconds)
    {
        Stance thrown = new() { Tilt = -35, Arm = 120, FreeArm = 130, Splay = 60, Legs = 40, Stride = 20 };
        Stance seated = new() { Rise = -0.12f, Lunge = -0.08f, Tilt = -12, Nod = 12, Splay = 45, Tool = 92, Legs = 72 };
        float sat = Glide(seconds, 0.2f, 0.45f), size = 1 - Ease.InCubic(Ramp(seconds, DeathSeconds - 0.3f, DeathSeconds));
        thrown.Toward(seated, sat).Plus(new() { Rise = 0.22f }, Arch(seconds, 0, 0.45f)).Apply(pose, model, bearing.Hand)
            .Scale(model.Whole, Squashed(0.18f * Arch(seconds, 0.42f, 0.62f)) * size)
            .Turn(model.Whole, 0, 25 * bearing.Side * sat)
            .Turn(model.Head, 7 * sat * Wave(seconds + 0.25f), 0, 11 * sat * Wave(seconds))
            .Move(model.Helmet, 0, 0.25f * Arch(seconds, 0.1f, 0.62f)).Turn(model.Helmet, 0, 0, 12 * sat)
            .Scale(model.Eyes, 0).Scale(model.ShutEyes, 1)
            .Scale(model.Stars, Glide(seconds, 0.5f, 0.7f)).Turn(model.Stars, 0, 300 * seconds);
    }
}
