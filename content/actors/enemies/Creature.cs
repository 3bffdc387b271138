using static Underlode.Content.Timing;

namespace Underlode.Content;

/// <summary>An enemy's model. Each kind walks, strikes and topples in its own way.</summary>
internal abstract class Creature : Puppet
{
    public const float DeathSeconds = 1.1f;

    private const float StrikeSeconds = 0.45f;

    /// <summary>How far it stays reared back between two blows.</summary>
    private const float Poised = 0.45f;

    private SceneObject _eyes = null!, _shutEyes = null!;

    public abstract float Height { get; }

    protected abstract float StepSeconds { get; }

    /// <summary>
    /// Whether it is fighting has to be asked: its <see cref="AnimatorParameters.Move"/> stays on while it stands and strikes.
    /// </summary>
    public Animator ToAnimator(Facing facing, Func<bool> isFighting)
    {
        var walk = Clip("Walk", StepSeconds, Walk, loops: true);
        var menace = Clip("Menace", 0.4f, (pose, t) => Strike(pose, Poised + 0.08f * Wave(t), 0), loops: true);
        var strike = Clip("Strike", StrikeSeconds, (pose, t) => Strike(pose, t * StrikeSeconds), loops: false);
        var death = Clip("Death", DeathSeconds, Die, loops: false);
        return new Animator(Bones, walk)
        {
            Parameters = [AnimatorParameters.Move],
            Transitions =
            [
                new(death) { Trigger = AnimatorParameters.Death, Blend = 0.05f },
                new(strike) { From = [walk, menace, strike], Trigger = AnimatorParameters.Hit, Blend = 0.05f },
                new(menace) { From = [walk], When = _ => isFighting() },
                new(menace) { From = [strike], AtEnd = true },
                new(walk) { From = [menace], When = animator => animator.GetBool(AnimatorParameters.Move) && !isFighting() },
            ],
        };

        AnimationClip Clip(string name, float seconds, Action<Pose, float> sample, bool loops) =>
            new(name, seconds, (pose, t) => sample(Glance(pose), t)) { Loops = loops };

        Pose Glance(Pose pose) => pose.Turn(_eyes.Parent!, 0, Facing.GlanceDegrees * facing.Side);
    }

    /// <summary>A glaring right eye, facing +z.</summary>
    protected static Shape Glare(float size, Color white, Color brow) => Shape.Of(
        Features.Oval(white, 1, 1.1f).Glowing(0.8f),
        Features.Oval(Palette.Ink, 0.48f, 0.6f, 6).At(-0.1f, -0.08f, 0.03f),
        Features.Strip(brow, 1.3f, 0.36f).Turned(0, 0, 24).At(-0.02f, 0.46f, 0.06f)).Scaled(size);

    protected void AddEyes(SceneObject head, Mesh open, Mesh shut) =>
        (_eyes, _shutEyes) = (Bone(head, "Eyes", open, 0, 0), HiddenBone(head, "Shut eyes", shut, 0, 0));

    protected abstract void Walk(Pose pose, float t);

    /// <summary>Poses it so far reared back and so far into its blow, each from 0 to 1.</summary>
    protected abstract void Strike(Pose pose, float reared, float struck);

    /// <summary>Puts it on its back, by a share from 0 to 1.</summary>
    protected abstract void Topple(Pose pose, float share);

    /// <summary>Rolls it over sideways, about the middle of a body of some height.</summary>
    protected Pose RollOver(Pose pose, float share, float height)
    {
        var middle = Vectors.FromAngleXY(90 + 180 * share) * height / 2;
        return pose.Turn(Whole, 0, 0, 180 * share).Move(Whole, -middle.X, height / 2 - middle.Y);
    }

    private void Strike(Pose pose, float seconds)
    {
        const float DrawnBack = 0.12f, Recoils = 0.27f;
        float struck = Ramp(seconds, DrawnBack, Actor.SwingSeconds) - Glide(seconds, Recoils, StrikeSeconds);
        float reared = Poised + (1 - Poised) * (Glide(seconds, 0, DrawnBack) - Ramp(seconds, DrawnBack, Actor.SwingSeconds));
        Strike(pose, reared * (1 - struck), struck);
    }

    private void Die(Pose pose, float t)
    {
        Walk(pose, 4 * t % 1);
        Topple(pose, Glide(t, 0, 0.35f));
        pose.Move(Whole, 0, 0.25f * Arch(t, 0, 0.35f)).Scale(Whole, 1 - Ease.InCubic(Ramp(t, 0.75f, 1)))
            .Scale(_eyes, 0).Scale(_shutEyes, 1);
    }
}
