namespace Underlode.Content;

/// <summary>The miner's blows: where he aims sets the path of the tool, and the style adds what the rest of him does.</summary>
internal static class Swings
{
    /// <summary>A little longer than one attack, so that the next blow finds him wound up again.</summary>
    public const float Seconds = 0.48f;

    private const float DrawnBack = 0.1f, Sweeping = 0.16f, Hit = Actor.SwingSeconds, Recoiled = 0.29f;

    private static readonly Blow Ahead = new(
        new() { Lean = -10, Twist = 5, Arm = 125, Elbow = 15, Splay = 45, Tool = -12, FreeArm = 30, Stride = 14 },
        new() { Lunge = 0.05f, Lean = 12, Twist = 20, Nod = -10, Arm = 72, Splay = 10, Tool = 64, FreeArm = -45, Stride = 24 });

    private static readonly Blow Up = new(
        new() { Rise = -0.03f, Squash = 0.06f, Nod = -18, Arm = 15, Elbow = 25, Splay = 20, Tool = 112, Stride = 10 },
        new() { Squash = -0.08f, Lean = -8, Twist = 10, Nod = -20, Arm = 150, Splay = 45, Tool = 0, Stride = 14 });

    private static readonly Blow Down = new(
        new() { Squash = -0.04f, Lean = -6, Nod = 10, Arm = 120, Elbow = 15, Splay = 45, Tool = 0, Stride = 14 },
        new() { Squash = 0.08f, Lunge = -0.08f, Lean = 18, Twist = 25, Nod = -8, Arm = 48, Splay = 4, Tool = 158, Stride = 26 });

    /// <summary>A chop, a swipe with the whole trunk, and a leap.</summary>
    private static readonly Blow[] Styles =
    [
        new(new() { Lean = -10, Arm = 20, Tool = -28 }, new()),
        new(new() { Twist = -20, Lunge = -0.1f, Arm = -25, Elbow = 40, Tool = -14 }, new() { Twist = 18, Lunge = 0.07f }),
        new(new() { Rise = 0.14f, Squash = -0.08f, Tilt = -14, Legs = -25, FreeArm = -70, Tool = -35 }, new() { Squash = 0.1f }),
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

    /// <summary>The tool swells as it lands, which is what makes a blow read at the size that he is seen.</summary>
    public static float ToolSize(float seconds) => 1 + 0.22f * Timing.Arch(seconds, DrawnBack, Recoiled + 0.04f);

    public static float SwooshSize(float seconds) =>
        seconds is > Sweeping and < Recoiled ? float.Lerp(0.85f, 1.05f, Timing.Ramp(seconds, Sweeping, Recoiled)) : 0;

    private static Blow Aimed(float aim)
    {
        var steep = aim > 0 ? Up : Down;
        return new Blow(Ahead.Start.Toward(steep.Start, MathF.Abs(aim)), Ahead.End.Toward(steep.End, MathF.Abs(aim)));
    }

    private readonly record struct Blow(Stance Start, Stance End);
}
