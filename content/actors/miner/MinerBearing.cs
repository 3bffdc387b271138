namespace Underlode.Content;

/// <summary>What the miner's clips know of him beyond the animator's parameters, eased so that no pose jumps.</summary>
internal sealed class MinerBearing(Movement movement, Facing facing) : Component, IEveryFrame
{
    private const float Sharpness = 18;

    /// <summary>How far sideways the stick must be, for each part up or down, to turn him.</summary>
    private const float TurningSlope = 0.3f;

    /// <summary>Longer than the jet takes over one tile.</summary>
    private const float SecondsBetweenTiles = 0.4f;

    private float _secondsOfWorkLeft;

    /// <summary>Set after both exist: his animator needs the bearing first.</summary>
    public PlayerActor Actor { get; set; } = null!;

    public float Side => facing.Side;

    /// <summary>
    /// From 1, his right, to -1: he takes the tool in the hand away from the camera, where it leaves his face clear.
    /// </summary>
    public float Hand => 1 - 2 * Timing.Glide(Side, 0, 0.8f);

    /// <summary>From -1, digging or diving down, through 0, ahead, to 1, up.</summary>
    public float Aim { get; private set; }

    /// <summary>From 0, on the ground, to 1, on his jet.</summary>
    public float Lift { get; private set; }

    /// <summary>From 0 to 1, how hard he steers sideways.</summary>
    public float Pace { get; private set; }

    /// <summary>Whether he has a target, or is on his way up or down a shaft to the next.</summary>
    public bool IsWorking => _secondsOfWorkLeft > 0;

    /// <summary>From 0 to 1, following <see cref="IsWorking"/>.</summary>
    public float Effort { get; private set; }

    public void OnFrame()
    {
        var stick = movement.GetDirection();
        float aim = PlayerActor.Direction(stick.WithZ().AngleXY()).Y;
        if (Actor.Target is not null)
            _secondsOfWorkLeft = SecondsBetweenTiles;
        else
            _secondsOfWorkLeft = aim == 0 ? 0 : _secondsOfWorkLeft - Runtime.Clock.Delta;

        Effort = Timing.Approach(Effort, IsWorking ? 1 : 0, Sharpness, Runtime.Clock.Delta);
        Aim = Timing.Approach(Aim, aim, Sharpness, Runtime.Clock.Delta);
        Lift = Timing.Approach(Lift, movement.CanMove && !movement.IsGround() ? 1 : 0, Sharpness, Runtime.Clock.Delta);
        Pace = Timing.Approach(Pace, MathF.Abs(stick.X), Sharpness, Runtime.Clock.Delta);
    }

    // Each blow turns his heading to the middle of the tile, which in a shaft is now left of him and now right.
    protected override void OnWake() => facing.Accepts = side =>
    {
        var stick = movement.GetDirection();
        return side * stick.X > TurningSlope * MathF.Abs(stick.Y) || Side == 0;
    };
}
