namespace Underlode.Platform;

/// <summary>A way into a clip. It is taken when everything that it names holds.</summary>
public sealed record Transition(AnimationClip To)
{
    /// <summary>The clips it leaves; when empty, any. Only a trigger restarts the clip that is playing.</summary>
    public AnimationClip[] From { get; init; } = [];

    /// <summary>A trigger that must have been fired since the last frame.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>Waits until the playing clip has run once.</summary>
    public bool AtEnd { get; init; }

    /// <summary>Seconds of blending.</summary>
    public float Blend { get; init; } = 0.1f;
}
