namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The largest integer not above the value.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Floor(SoftFloat x) => SoftFloatMath.Floor(x);

    /// <summary>The smallest integer not below the value.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Ceil(SoftFloat x) => SoftFloatMath.Ceil(x);

    /// <summary>The nearest integer, with halves away from zero.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Round(SoftFloat x) => SoftFloatMath.Round(x);

    /// <summary>The integer part.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Trunc(SoftFloat x) => SoftFloatMath.Trunc(x);

    /// <summary>The distance above the floor. Just below zero it can come out as exactly 1.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Frac(SoftFloat x) => x - Floor(x);

    /// <summary>The fractional part with its sign. The integer part goes to i.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Modf(SoftFloat x, out SoftFloat i)
    {
        i = Trunc(x);
        return x - i;
    }

    /// <summary>The exact remainder of x / y with the quotient truncated.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Fmod(SoftFloat x, SoftFloat y) => SoftFloatMath.Fmod(x, y);

    /// <summary>-1 or 1 by the sign, and +0 for the zeros and the NaNs.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Sign(SoftFloat x) => x > Zero ? One : x < Zero ? MinusOne : Zero;
}
