namespace Underlode.Platform;

/// <summary>Game time. It moves only when the host runs a frame.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 1f / 50;

    // A longer frame slows the game down instead of letting timers run ahead of the bodies.
    private const float LongestFrame = 5 * PhysicsStep;

    private double _unsimulated;
    private double _sceneLoadedAt;

    /// <summary>Game seconds per real second; 0 pauses the game.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Game seconds since the last frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Game seconds since the runtime started.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the runtime started, whatever the scale.</summary>
    public double UnscaledNow { get; private set; }

    public double SinceSceneLoaded => Now - _sceneLoadedAt;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal float StepProgress => (float)(_unsimulated / PhysicsStep);

    internal void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledNow += seconds;
        Delta = MathF.Min(seconds * Scale, LongestFrame);
        Now += Delta;
        _unsimulated += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (_unsimulated < PhysicsStep)
            return false;

        _unsimulated -= PhysicsStep;
        return true;
    }

    internal void MarkSceneLoaded() => _sceneLoadedAt = Now;
}
