namespace Underlode.Content;

/// <summary>Bobs and sways its object around the place where it was built.</summary>
internal sealed class Hover : Component, IEveryFrame
{
    private const float BobsPerSecond = 0.45f;

    private Vector3 _rest;

    public float Height { get; init; } = 0.05f;
    public float SwayDegrees { get; init; } = 25;

    public void OnFrame()
    {
        // Offset by its place, so that neighbours do not move in step.
        float phase = (float)(Runtime.Clock.Now * BobsPerSecond * Math.Tau) + Object.Parent!.Position.X;
        Object.LocalPosition = _rest + Vector3.UnitY * MathF.Sin(phase) * Height;
        Object.LocalRotation = Rotations.Euler(0, MathF.Sin(phase * 0.7f) * SwayDegrees, 0);
    }

    protected override void OnWake() => _rest = Object.LocalPosition;
}
