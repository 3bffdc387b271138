namespace Underlode.Content;

/// <summary>The miner's blows: where he aims sets the path of the tool, and the style adds what the rest of him does.</summary>
internal static class Swings
{
    /// <summary>A little longer than one attack, so that the next blow finds him wound up again.</summary>
    public const float Seconds = 0.48f;

    private const float DrawnBack = 0.1f, Hit = Actor.SwingSeconds, Recoiled = 0.29f;

    private static readonly Blow Ahead = new(
        new() { Lean = -8, Twist = -15, Arm = 125, Elbow = 25, Splay = 38, Tool = -35, FreeArm = 35, Stride = 14 },
        new() { Lunge = 0.07f, Lean = 14, Twist = 30, Nod = -8, Arm = 90, Splay = 12, Tool = 66, FreeArm = -45, Stride = 24 });

    private static readonly Blow Up = new(
        new() { Squash = 0.07f, Nod = -18, Twist = -10, Arm = 10, Elbow = 30, Splay = 30, Tool = 105, Stride = 10 },
        new() { Rise = 0.06f, Squash = -0.1f, Lean = -10, Twist = 10, Nod = -20, Arm = 160, Splay = 35, Tool = 4, Stride = 14 });

    private static readonly Blow Down = new(
        new() { Squash = -0.04f, Lean = -4, Nod = 12, Arm = 135, Elbow = 20, Splay = 40, Tool = -15, Stride = 14 },
        new() { Squash = 0.1f, Lunge = -0.1f, Lean = 24, Twist = 25, Arm = 55, Splay = 8, Tool = 138, FreeArm = -40, Stride = 26 });

    /// <summary>A chop, a swipe with the whole trunk, and a leap.</summary>
    private static readonly Blow[] Styles =
    [
        new(new() { Lean = -8, Arm = 20, Tool = -22 }, new()),
        new(new() { Twist = -45, Splay = 30, Lunge = -0.05f, Tool = -10 }, new() { Twist = 22, Lunge = 0.04f, Stride = 12 }),
        new(new() { Rise = 0.13f, Squash = -0.08f, Tilt = -14, Legs = -25, FreeArm = 90, Tool = -35 }, new() { Squash = 0.1f, Lean = 6 }),
    ];

    /// <summary>Wound up, in the moment between finding a target and swinging at it.</summary>
    public static Stance Ready(float aim) => Aimed(aim).Start;

    public static Stance At(float seconds, int style, float aim)
    {
        var (ready, end) = Aimed(aim);
        var (drawnBack, struck) = (ready.Plus(Styles[style].Start), end.Plus(Styles[style].End));
        return seconds switch
        {
            < DrawnBack => ready.Toward(drawnBack, Ease.OutQuad(seconds / DrawnBack)),
            < Hit => drawnBack.Toward(struck, MathF.Pow(Timing.Ramp(seconds, DrawnBack, Hit), 2)),
            _ => struck.Toward(ready, 0.08f * Timing.Arch(seconds, Hit, Recoiled) + Timing.Glide(seconds, Recoiled, Seconds)),
        };
    }

    /// <summary>How much of the streak behind the tool shows.</summary>
    public static float Streak(float seconds) => seconds is > Hit - 0.04f and < Recoiled ? 0.85f + Timing.Ramp(seconds, 0.16f, 0.3f) / 5 : 0;

    private static Blow Aimed(float aim)
    {
        var steep = aim > 0 ? Up : Down;
        return new Blow(Ahead.Start.Toward(steep.Start, MathF.Abs(aim)), Ahead.End.Toward(steep.End, MathF.Abs(aim)));
    }

    private readonly record struct Blow(Stance Start, Stance End);
}
