namespace Underlode.Content;

/// <summary>What the miner's clips know of him beyond the animator's parameters, eased so that no pose jumps.</summary>
internal sealed class MinerBearing(Movement movement, Facing facing) : Component, IEveryFrame
{
    private const float Sharpness = 18;

    /// <summary>How far sideways the stick must be, for each part up or down, to turn him.</summary>
    private const float TurningSlope = 0.3f;

    /// <summary>Set after both exist: his animator needs the bearing first.</summary>
    public PlayerActor Actor { get; set; } = null!;

    public float Side => facing.Side;

    /// <summary>From 1, his right, to -1: he takes the tool in the hand away from the camera, where it leaves his face clear.</summary>
    public float Hand => 1 - 2 * Timing.Glide(Side, 0, 0.8f);

    /// <summary>From -1, digging or diving down, through 0, ahead, to 1, up.</summary>
    public float Aim { get; private set; }

    /// <summary>From 0, on the ground, to 1, on his jet.</summary>
    public float Lift { get; private set; }

    /// <summary>From 0 to 1, how hard he steers sideways.</summary>
    public float Pace { get; private set; }

    public bool IsWorking => Actor.Target is not null;

    public void OnFrame()
    {
        var stick = movement.GetDirection();
        Aim = Timing.Approach(Aim, PlayerActor.Direction(stick.WithZ().AngleXY()).Y, Sharpness);
        Lift = Timing.Approach(Lift, movement.CanMove && !movement.IsGround() ? 1 : 0, Sharpness);
        Pace = Timing.Approach(Pace, MathF.Abs(stick.X), Sharpness);
    }

    // Each blow turns his heading to the middle of the tile, which in a shaft is now left of him and now right.
    protected override void OnWake() => facing.Accepts = side =>
    {
        var stick = movement.GetDirection();
        return side * stick.X > TurningSlope * MathF.Abs(stick.Y) || Side == 0;
    };
}
