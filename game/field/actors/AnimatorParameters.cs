namespace Underlode.Game;

/// <summary>
/// The names of the animator parameters, as the rules set them and the clips read them. Both sides use these, and each
/// animator lists the ones that it holds: a name that it does not hold throws where it is set or read.
/// </summary>
internal static class AnimatorParameters
{
    public const string Move = nameof(AnimationController.StateName.Move);
    public const string Hit = nameof(AnimationController.StateName.Hit);
    public const string Flight = nameof(AnimationController.StateName.Flight);
    public const string Fall = nameof(AnimationController.StateName.Fall);
    public const string Death = nameof(AnimationController.StateName.Death);

    /// <summary>True while the miner holds the sword rather than the pick.</summary>
    /// <remarks>No clip reads it: the tool in his hand already shows which one he holds, and his swings are the same.</remarks>
    public const string Battle = "Battle";

    /// <summary>Which of the miner's swings the next blow is, from 0 to one less than his number of styles.</summary>
    public const string HitWay = "HitWay";

    /// <summary>The trigger that opens a chest.</summary>
    public const string Open = "Open";
}
