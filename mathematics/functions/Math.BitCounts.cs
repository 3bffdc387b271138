namespace Torvane.Mathematics;

// A power of two times a De Bruijn multiplier has top bits that no other power gives. They index the tables.
public static partial class Math
{
    private const uint LeadingMultiplier32 = 0x076BE629;
    private const ulong LeadingMultiplier64 = 0x07EDD5E59A4E28C2;
    private const uint TrailingMultiplier32 = 0x0EF96A62;
    private const ulong TrailingMultiplier64 = 0x045FBAC7992A70DA;

    private static ReadOnlySpan<byte> s_debruijn32 =>
    [
        0, 31, 9, 30, 3, 8, 13, 29, 2, 5, 7, 21, 12, 24, 28, 19,
        1, 10, 4, 14, 6, 22, 25, 20, 11, 15, 23, 26, 16, 27, 17, 18,
    ];

    private static ReadOnlySpan<byte> s_debruijn64 =>
    [
        63, 0, 58, 1, 59, 47, 53, 2, 60, 39, 48, 27, 54, 33, 42, 3,
        61, 51, 37, 40, 49, 18, 28, 20, 55, 30, 34, 11, 43, 14, 22, 4,
        62, 57, 46, 52, 38, 26, 32, 41, 50, 36, 17, 19, 29, 10, 13, 21,
        56, 45, 25, 31, 35, 16, 9, 12, 44, 24, 15, 8, 23, 7, 6, 5,
    ];

    private static ReadOnlySpan<byte> s_debruijnCtz32 =>
    [
        31, 0, 27, 1, 28, 13, 23, 2, 29, 21, 19, 14, 24, 16, 3, 7,
        30, 26, 12, 22, 20, 18, 15, 6, 25, 11, 17, 5, 10, 4, 9, 8,
    ];

    private static ReadOnlySpan<byte> s_debruijnCtz64 =>
    [
        63, 0, 1, 52, 2, 6, 53, 26, 3, 37, 40, 7, 33, 54, 47, 27,
        61, 4, 38, 45, 43, 41, 21, 8, 23, 34, 58, 55, 48, 17, 28, 10,
        62, 51, 5, 25, 36, 39, 32, 46, 60, 44, 42, 20, 22, 57, 16, 9,
        50, 24, 35, 31, 59, 19, 56, 15, 49, 30, 18, 14, 29, 13, 12, 11,
    ];

    /// <summary>The number of set bits.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int CountBits(int x) => CountBits((uint)x);

    /// <summary>The number of set bits.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int CountBits(uint x) => CountBits((ulong)x);

    /// <summary>The number of set bits.</summary>
    [MethodImpl(AggressiveInlining)]
    public static int CountBits(long x) => CountBits((ulong)x);

    /// <summary>The number of set bits.</summary>
    [MethodImpl(AggressiveInlining)]
    public static int CountBits(ulong x)
    {
        const ulong EveryByte = 0x0101010101010101;

        x -= (x >> 1) & EvenBits;
        x = (x & EvenPairs) + ((x >> 2) & EvenPairs);
        return (int)((((x + (x >> 4)) & EvenNibbles) * EveryByte) >> 56);
    }

    /// <summary>The number of zeros above the highest set bit; 32 for 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int LeadingZeroesCount(int x) => LeadingZeroesCount((uint)x);

    /// <summary>The number of zeros above the highest set bit; 32 for 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int LeadingZeroesCount(uint x) =>
        x == 0 ? 32 : s_debruijn32[(int)((((uint)Smear(x) + 1) * LeadingMultiplier32) >> 27)];

    /// <summary>The number of zeros above the highest set bit; 64 for 0.</summary>
    [MethodImpl(AggressiveInlining)]
    public static int LeadingZeroesCount(long x) => LeadingZeroesCount((ulong)x);

    /// <summary>The number of zeros above the highest set bit; 64 for 0.</summary>
    [MethodImpl(AggressiveInlining)]
    public static int LeadingZeroesCount(ulong x)
    {
        ulong smeared = Smear(x);
        return x == 0 ? 64 : 63 - s_debruijn64[(int)(((smeared - (smeared >> 1)) * LeadingMultiplier64) >> 58)];
    }

    /// <summary>The number of zeros below the lowest set bit; 32 for 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int TrailingZeroesCount([NamedIn(Name = "v", Types = [typeof(Int3), typeof(Int4)])] int x) =>
        x == 0 ? 32 : s_debruijnCtz32[(int)(((uint)(x & -x) * TrailingMultiplier32) >> 27)];

    /// <summary>The number of zeros below the lowest set bit; 32 for 0.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int TrailingZeroesCount(uint x) => TrailingZeroesCount((int)x);

    /// <summary>The number of zeros below the lowest set bit; 64 for 0.</summary>
    [MethodImpl(AggressiveInlining)]
    public static int TrailingZeroesCount(long x) =>
        x == 0 ? 64 : s_debruijnCtz64[(int)(((ulong)(x & -x) * TrailingMultiplier64) >> 58)];

    /// <summary>The number of zeros below the lowest set bit; 64 for 0.</summary>
    [MethodImpl(AggressiveInlining)]
    public static int TrailingZeroesCount(ulong x) => TrailingZeroesCount((long)x);

    /// <summary>Sets every bit below the highest set bit.</summary>
    private static ulong Smear(ulong x)
    {
        x |= x >> 1;
        x |= x >> 2;
        x |= x >> 4;
        x |= x >> 8;
        x |= x >> 16;
        return x | (x >> 32);
    }
}
