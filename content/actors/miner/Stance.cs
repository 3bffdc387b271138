namespace Underlode.Content;

/// <summary>A pose of the miner as numbers that can be added and blended. Angles are degrees, and positive is forward.</summary>
internal readonly record struct Stance
{
    public float Rise { get; init; }
    public float Lunge { get; init; }
    public float Squash { get; init; }

    /// <summary>Of all of him, at the hips.</summary>
    public float Tilt { get; init; }

    public float Lean { get; init; }

    /// <summary>Brings the tool's shoulder forward.</summary>
    public float Twist { get; init; }

    public float Nod { get; init; }

    /// <summary>From hanging at 0 to straight up at 180.</summary>
    public float Arm { get; init; }

    public float Elbow { get; init; }

    /// <summary>Both arms, away from his sides.</summary>
    public float Splay { get; init; }

    /// <summary>From upright at 0 to straight down at 180, however the arm is held.</summary>
    public float Tool { get; init; }

    public float FreeArm { get; init; }

    /// <summary>The leg on the tool's side back, and the other forward.</summary>
    public float Stride { get; init; }

    public float Legs { get; init; }

    public Stance Toward(Stance goal, float share) => Plus(this, -share).Plus(goal, share);

    public Stance Plus(Stance other, float weight = 1) => new()
    {
        Rise = Rise + other.Rise * weight,
        Lunge = Lunge + other.Lunge * weight,
        Squash = Squash + other.Squash * weight,
        Tilt = Tilt + other.Tilt * weight,
        Lean = Lean + other.Lean * weight,
        Twist = Twist + other.Twist * weight,
        Nod = Nod + other.Nod * weight,
        Arm = Arm + other.Arm * weight,
        Elbow = Elbow + other.Elbow * weight,
        Splay = Splay + other.Splay * weight,
        Tool = Tool + other.Tool * weight,
        FreeArm = FreeArm + other.FreeArm * weight,
        Stride = Stride + other.Stride * weight,
        Legs = Legs + other.Legs * weight,
    };

    /// <summary>Poses him with the tool on his right (1) or on his left (-1), or with it changing hands in between.</summary>
    public Pose Apply(Pose pose, MinerModel miner, float hand)
    {
        var (twist, splay, stride) = (Twist * hand, Splay * hand, Stride * hand);
        float crossed = (1 - hand) * MinerModel.ShoulderWidth;
        return pose
            .Move(miner.Whole, 0, Rise, Lunge).Scale(miner.Whole, Timing.Squashed(Squash))
            .Turn(miner.Hips, Tilt).Turn(miner.LeftLeg, -Legs - stride).Turn(miner.RightLeg, stride - Legs)
            .Turn(miner.Chest, 0, -twist).Turn(miner.Chest, Lean).Turn(miner.Head, Nod).Turn(miner.Head, 0, twist)
            .Move(miner.ToolArm, -crossed, 0).Turn(miner.ToolArm, -Arm, 0, splay).Turn(miner.ToolElbow, -Elbow)
            .Turn(miner.Wrist, Tool + Arm - Lean - Tilt).Turn(miner.Wrist, 0, 0, -splay).Turn(miner.Wrist, Elbow)
            .Move(miner.FreeArm, crossed, 0).Turn(miner.FreeArm, -FreeArm, 0, -splay).Turn(miner.FreeElbow, -30)
            .Scale(miner.Reaches, new Vector3(hand, 1, 1));
    }
}
