namespace Underlode.Content;

/// <summary>The curves that clips are made of.</summary>
internal static class Timing
{
    /// <summary>Swings from -1 to 1 and back once a lap, starting upward from 0.</summary>
    public static float Wave(float laps) => MathF.Sin(laps * MathF.Tau);

    /// <summary>0 before a span and 1 after it.</summary>
    public static float Ramp(float time, float start, float end) => Math.Clamp((time - start) / (end - start), 0, 1);

    /// <summary>As <see cref="Ramp"/>, starting and ending gently.</summary>
    public static float Glide(float time, float start, float end) => Ease.InOutSine(Ramp(time, start, end));

    /// <summary>A hop: 0 outside a span and 1 in its middle.</summary>
    public static float Arch(float time, float start, float end) => MathF.Sin(Ramp(time, start, end) * MathF.PI);

    /// <summary>A frame's step toward a goal, alike at any frame rate.</summary>
    public static float Approach(float value, float goal, float sharpness, float seconds) =>
        float.Lerp(goal, value, MathF.Exp(-sharpness * seconds));

    /// <summary>A scale that is lower by a share and keeps about its volume. A negative share stretches.</summary>
    public static Vector3 Squashed(float share) => new(1 + share / 2, 1 - share, 1 + share / 2);
}
