namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The same bits as a signed integer.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int AsInt(uint x) => (int)x;

    /// <summary>The same bits as a signed integer.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int AsInt(SoftFloat x) => (int)x.RawValue;

    /// <summary>The same bits as a signed integer.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long AsLong(ulong x) => (long)x;

    /// <summary>The same bits as an unsigned integer.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint AsUInt(int x) => (uint)x;

    /// <summary>The same bits as an unsigned integer.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint AsUInt(SoftFloat x) => x.RawValue;

    /// <summary>The same bits as an unsigned integer.</summary>
    [MethodImpl(AggressiveInlining)]
    public static ulong AsULong(long x) => (ulong)x;

    /// <summary>The same bits as a float.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat AsFloat(int x) => FromRaw((uint)x);

    /// <summary>The same bits as a float.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat AsFloat(uint x) => FromRaw(x);

    /// <summary>The components as bits 0 (x) to 3 (w).</summary>
    public static int Bitmask(Bool4 value) => (value.x ? 1 : 0) | (value.y ? 2 : 0) | (value.z ? 4 : 0) | (value.w ? 8 : 0);

    /// <summary>Whether the value is neither an infinity nor a NaN.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static bool IsFinite(SoftFloat x) => x.IsFinite();

    /// <summary>Whether the value is not finite.</summary>
    /// <remarks>Unlike <see cref="SoftFloat.IsInfinity"/>, it is true for a NaN too. Callers may rely on that.</remarks>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static bool IsInf(SoftFloat x) => !x.IsFinite();

    /// <summary>Whether the value is a NaN.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static bool IsNaN(SoftFloat x) => x.IsNaN();
}
