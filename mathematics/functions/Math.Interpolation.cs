namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The value a fraction s of the way from x to y. The fraction is not clamped.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Lerp(SoftFloat x, SoftFloat y, SoftFloat s) => x + s * (y - x);

    /// <summary>The point a fraction s of the way from x to y. The fraction is not clamped.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Float4 Lerp(Float4 x, Float4 y, SoftFloat s) => Lerp(x, y, new Float4(s));

    /// <summary>The fraction of the way from a to b at which x lies.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Unlerp(SoftFloat a, SoftFloat b, SoftFloat x) => (x - a) / (b - a);

    /// <summary>Maps x from the range a to b onto the range c to d.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Remap(SoftFloat a, SoftFloat b, SoftFloat c, SoftFloat d, SoftFloat x) => Lerp(c, d, Unlerp(a, b, x));

    /// <summary>a * b + c, wrapping.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int Mad(int a, int b, int c) => a * b + c;

    /// <summary>a * b + c, wrapping.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint Mad(uint a, uint b, uint c) => a * b + c;

    /// <summary>a * b + c, wrapping.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long Mad(long a, long b, long c) => a * b + c;

    /// <summary>a * b + c, wrapping.</summary>
    [MethodImpl(AggressiveInlining)]
    public static ulong Mad(ulong a, ulong b, ulong c) => a * b + c;

    /// <summary>a * b + c in hardware floats. It rounds twice and is never fused.</summary>
    [MethodImpl(AggressiveInlining)]
    public static float Mad(float a, float b, float c) => (float)(a * b) + c;

    /// <summary>a * b + c for each component.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Float4 Mad(Float4 a, Float4 b, Float4 c) => a * b + c;

    /// <summary>A cubic that eases from 0, where x is a, to 1, where x is b.</summary>
    /// <remarks>A NaN in x or in a bound gives 1, because <see cref="Saturate(SoftFloat)"/> turns a NaN into 1.</remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Smoothstep(SoftFloat a, SoftFloat b, SoftFloat x)
    {
        var t = Saturate(Unlerp(a, b, x));
        return t * t * (Three - Two * t);
    }

    /// <summary>1 if x has reached the threshold y, and otherwise 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Step(SoftFloat y, SoftFloat x) => x >= y ? One : Zero;
}
