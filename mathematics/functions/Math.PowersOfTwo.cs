namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>Whether the value is a positive power of two.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static bool IsPow2(int x) => x > 0 && (x & (x - 1)) == 0;

    /// <summary>Whether the value is a positive power of two.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static bool IsPow2(uint x) => x > 0 && (x & (x - 1)) == 0;

    /// <summary>The least power of two not below the value. It wraps if that does not fit, and 0 gives 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int CeilPow2(int x) => (int)CeilPow2((uint)x);

    /// <summary>The least power of two not below the value. It wraps if that does not fit, and 0 gives 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint CeilPow2(uint x) => (uint)Smear(x - 1) + 1;

    /// <summary>The least power of two not below the value. It wraps if that does not fit, and 0 gives 0.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long CeilPow2(long x) => (long)CeilPow2((ulong)x);

    /// <summary>The least power of two not below the value. It wraps if that does not fit, and 0 gives 0.</summary>
    [MethodImpl(AggressiveInlining)]
    public static ulong CeilPow2(ulong x) => Smear(x - 1) + 1;

    /// <summary>The base-2 logarithm of the unsigned bits, rounded up; 32 for 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int CeilLog2(int x) => 32 - LeadingZeroesCount(x - 1);

    /// <summary>The base-2 logarithm of the unsigned bits, rounded up; 32 for 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int CeilLog2(uint x) => 32 - LeadingZeroesCount(x - 1);

    /// <summary>The base-2 logarithm of the unsigned bits, rounded down; -1 for 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int FloorLog2(int x) => 31 - LeadingZeroesCount(x);

    /// <summary>The base-2 logarithm of the unsigned bits, rounded down; -1 for 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int FloorLog2(uint x) => 31 - LeadingZeroesCount(x);
}
