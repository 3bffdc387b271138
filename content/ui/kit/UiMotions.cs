namespace Underlode.Content;

/// <summary>The ways in which a rectangle of the interface moves by itself.</summary>
internal static class UiMotions
{
    private const float PopSeconds = 0.24f;
    private const float BumpSeconds = 0.25f, BumpGrowth = 0.22f;

    /// <summary>Grows to its size each time that it comes on show. What can be clicked starts near its full size.</summary>
    public static SceneObject PopsIn(this SceneObject rect, float from = 0, float delay = 0) =>
        rect.Add(new PopIn(from, delay, PopSeconds)).Object;

    public static SceneObject Bobs(this SceneObject rect, Vector2 reach, float period, float phase = 0)
    {
        var rest = rect.LocalPosition;
        return rect.Add(new Motion(seconds => rect.LocalPosition = rest + reach.WithZ() * Wave(seconds / period + phase))).Object;
    }

    public static SceneObject Pulses(this SceneObject rect, float growth, float period) =>
        rect.Add(new Motion(seconds => rect.Scaled(1 + growth * Wave(seconds / period)))).Object;

    public static SceneObject Sways(this SceneObject rect, float degrees, float period) =>
        rect.Add(new Motion(seconds => rect.Turned(degrees * Wave(seconds / period)))).Object;

    public static SceneObject Spins(this SceneObject rect, float degreesPerSecond) =>
        rect.Add(new Motion(seconds => rect.Turned(degreesPerSecond * seconds % 360))).Object;

    /// <summary>A short swell, to replay whenever what the rectangle shows has changed.</summary>
    public static TweenAnimation AddBump(this SceneObject rect) =>
        rect.Add(new TweenAnimation(target => new Tween(target, BumpSeconds, t => target.Scaled(1 + BumpGrowth * (1 - t)))));

    /// <summary>From -1 to 1 and back, once in a lap.</summary>
    public static float Wave(float laps) => MathF.Sin(laps * MathF.Tau);
}
