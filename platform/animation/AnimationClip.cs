namespace Underlode.Platform;

/// <summary>A state of an animator: a function that poses the bones for a moment from 0 to 1 of the clip's duration.</summary>
public sealed class AnimationClip(string name, float duration, Action<Pose, float> sample)
{
    public string Name { get; } = name;
    public float Duration { get; } = duration;
    public Action<Pose, float> Sample { get; } = sample;

    /// <summary>Starts over at its end; otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }
}
