using System.Buffers.Binary;

namespace Torvane.Mathematics;

public static partial class Math
{
    private const ulong EvenBits = 0x5555555555555555;
    private const ulong EvenPairs = 0x3333333333333333;
    private const ulong EvenNibbles = 0x0F0F0F0F0F0F0F0F;

    /// <summary>The bits in reverse order.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int ReverseBits(int x) => (int)ReverseBits((uint)x);

    /// <summary>The bits in reverse order.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint ReverseBits(uint x) => (uint)(ReverseBits((ulong)x) >> 32);

    /// <summary>The bits in reverse order.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long ReverseBits(long x) => (long)ReverseBits((ulong)x);

    /// <summary>The bits in reverse order.</summary>
    [MethodImpl(AggressiveInlining)]
    public static ulong ReverseBits(ulong x)
    {
        x = ((x >> 1) & EvenBits) | ((x & EvenBits) << 1);
        x = ((x >> 2) & EvenPairs) | ((x & EvenPairs) << 2);
        x = ((x >> 4) & EvenNibbles) | ((x & EvenNibbles) << 4);
        return BinaryPrimitives.ReverseEndianness(x);
    }

    /// <summary>The bits rotated left by the count modulo the width.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int RotateBitsLeft(int x, [Uniform] int n) => (int)RotateBitsLeft((uint)x, n);

    /// <summary>The bits rotated left by the count modulo the width.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint RotateBitsLeft(uint x, [Uniform] int n) => (x << n) | (x >> -n);

    /// <summary>The bits rotated left by the count modulo the width.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long RotateBitsLeft(long x, int n) => (long)RotateBitsLeft((ulong)x, n);

    /// <summary>The bits rotated left by the count modulo the width.</summary>
    [MethodImpl(AggressiveInlining)]
    public static ulong RotateBitsLeft(ulong x, int n) => (x << n) | (x >> -n);

    /// <summary>The bits rotated right by the count modulo the width.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int RotateBitsRight(int x, [Uniform] int n) => (int)RotateBitsRight((uint)x, n);

    /// <summary>The bits rotated right by the count modulo the width.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint RotateBitsRight(uint x, [Uniform] int n) => (x >> n) | (x << -n);

    /// <summary>The bits rotated right by the count modulo the width.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long RotateBitsRight(long x, int n) => (long)RotateBitsRight((ulong)x, n);

    /// <summary>The bits rotated right by the count modulo the width.</summary>
    [MethodImpl(AggressiveInlining)]
    public static ulong RotateBitsRight(ulong x, int n) => (x >> n) | (x << -n);
}
