namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The product, modulo 2^32.</summary>
    [MethodImpl(AggressiveInlining)]
    public static int Dot(int x, int y) => x * y;

    /// <summary>The product, modulo 2^32.</summary>
    [MethodImpl(AggressiveInlining)]
    public static uint Dot(uint x, uint y) => x * y;

    /// <summary>The product.</summary>
    [MethodImpl(AggressiveInlining)]
    public static SoftFloat Dot(SoftFloat x, SoftFloat y) => x * y;

    /// <summary>The magnitude.</summary>
    [MethodImpl(AggressiveInlining)]
    public static SoftFloat Length(SoftFloat x) => Abs(x);

    /// <summary>The length.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static SoftFloat Length(Float4 x) => Sqrt(LengthSqr(x));

    /// <summary>The square.</summary>
    [MethodImpl(AggressiveInlining)]
    public static SoftFloat LengthSqr(SoftFloat x) => x * x;

    /// <summary>The squared length.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static SoftFloat LengthSqr(Float4 x) => Dot(x, x);

    /// <summary>The distance between two values.</summary>
    [MethodImpl(AggressiveInlining)]
    public static SoftFloat Distance(SoftFloat x, SoftFloat y) => Length(y - x);

    /// <summary>The distance between two points.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static SoftFloat Distance(Float4 x, Float4 y) => Length(y - x);

    /// <summary>The squared distance between two values.</summary>
    [MethodImpl(AggressiveInlining)]
    public static SoftFloat DistanceSqr(SoftFloat x, SoftFloat y) => LengthSqr(y - x);

    /// <summary>The squared distance between two points.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static SoftFloat DistanceSqr(Float4 x, Float4 y) => LengthSqr(y - x);

    /// <summary>The vector scaled to unit length. A zero vector gives NaNs.</summary>
    /// <remarks>From a length of about 2^64 its squared length overflows, and the vector gives zeros.</remarks>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Float4 Normalize(Float4 x) => Rsqrt(LengthSqr(x)) * x;

    /// <summary>The vector scaled to unit length, or the default if it is too short or holds a NaN.</summary>
    /// <remarks>
    /// Nothing else falls back: an infinite component gives a NaN, and a vector from a length of about 2^64, whose squared
    /// length overflows, gives zeros.
    /// </remarks>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Float4 NormalizeSafe(Float4 x, Float4 defaultvalue = default)
    {
        var lengthSqr = LengthSqr(x);
        return lengthSqr > FloatMinNormal ? x * Rsqrt(lengthSqr) : defaultvalue;
    }
}
