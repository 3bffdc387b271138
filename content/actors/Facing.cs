namespace Underlode.Content;

/// <summary>
/// Shows a heading of +x or -x as a three-quarter view, so that the face is seen. The heading itself snaps, and may go round by
/// the back; the figure always turns smoothly, past the camera.
/// </summary>
internal sealed class Facing(SceneObject heading) : Component, IEveryFrame
{
    /// <summary>A head turns this much further toward the camera than its body.</summary>
    public const float GlanceDegrees = 20;

    private const float DegreesFromCamera = 58;
    private const float Sharpness = 20;

    private float _goal;

    /// <summary>Whether to take a heading (1 right, -1 left) or to stay as it is.</summary>
    public Func<float, bool> Accepts { get; set; } = _ => true;

    /// <summary>From -1, left, through 0, toward the camera, to 1, right.</summary>
    public float Side { get; private set; }

    public void OnFrame()
    {
        float side = MathF.Round(heading.Forward.X);
        if (side != 0 && Accepts(side))
            _goal = side;
        Side = Timing.Approach(Side, _goal, Sharpness, Runtime.Clock.Delta);
        Turn();
    }

    protected override void OnWake() => Turn();

    private void Turn() => Object.LocalRotation = Rotations.Euler(0, 180 - Side * DegreesFromCamera, 0);
}
