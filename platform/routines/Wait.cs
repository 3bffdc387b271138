namespace Underlode.Platform;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isUnscaled, Func<bool>? condition) =>
        (Duration, IsUnscaled, Condition) = (duration, isUnscaled, condition);

    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool IsUnscaled { get; }
    internal Func<bool>? Condition { get; }
    internal bool IsTimed => Duration > 0;

    /// <summary>Game time, counted from when the timed wait before it was due. Zero or less lasts one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>As <see cref="Seconds"/>, but it also passes while the game is paused.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
