/*
 * Stateless curves that Tween applies to each leg's progress, with 0 giving 0 and 1 giving 1,
 * since it finishes on one of those ends.
 */
namespace Underlode.Platform;

/// <summary>Ways to get from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static float OutBack(float t)
    {
        // The peak is about 1.1, near t = 0.58.
        const float Overshoot = 1.70158f;
        float left = t - 1;
        return 1 + left * left * ((Overshoot + 1) * left + Overshoot);
    }
}
