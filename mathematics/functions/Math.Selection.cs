namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>b if c is true, and a if it is false.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int Select(int a, int b, bool c) => c ? b : a;

    /// <summary>b if c is true, and a if it is false.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint Select(uint a, uint b, bool c) => c ? b : a;

    /// <summary>b if c is true, and a if it is false.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long Select(long a, long b, bool c) => c ? b : a;

    /// <summary>b if c is true, and a if it is false.</summary>
    [MethodImpl(AggressiveInlining)]
    public static ulong Select(ulong a, ulong b, bool c) => c ? b : a;

    /// <summary>b if c is true, and a if it is false.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Select(SoftFloat a, SoftFloat b, bool c) => c ? b : a;

    /// <summary>b if c is true, and a if it is false.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Int4 Select(Int4 a, Int4 b, bool c) => c ? b : a;

    /// <summary>b if c is true, and a if it is false.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static UInt4 Select(UInt4 a, UInt4 b, bool c) => c ? b : a;

    /// <summary>b if c is true, and a if it is false.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Float4 Select(Float4 a, Float4 b, bool c) => c ? b : a;

    /// <summary>Stores the components that the mask selects side by side from the index on. Returns the next index.</summary>
    /// <remarks>Nothing checks that the slots exist.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static unsafe int Compress(int* output, int index, Int4 val, Bool4 mask)
    {
        for (int i = 0; i < 4; i++)
        {
            if (mask[i])
                output[index++] = val[i];
        }

        return index;
    }

    /// <summary>Stores the components that the mask selects side by side from the index on. Returns the next index.</summary>
    /// <remarks>Nothing checks that the slots exist.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static unsafe int Compress(uint* output, int index, UInt4 val, Bool4 mask) =>
        Compress((int*)output, index, AsInt(val), mask);

    /// <summary>Stores the components that the mask selects side by side from the index on. Returns the next index.</summary>
    /// <remarks>Nothing checks that the slots exist.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static unsafe int Compress(float* output, int index, Float4 val, Bool4 mask) =>
        Compress((int*)output, index, AsInt(val), mask);

    /// <summary>The lower halves interleaved: (a.x, b.x, a.y, b.y).</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4 Unpacklo(Float4 a, Float4 b) => new(a.x, b.x, a.y, b.y);

    /// <summary>The upper halves interleaved: (a.z, b.z, a.w, b.w).</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4 Unpackhi(Float4 a, Float4 b) => new(a.z, b.z, a.w, b.w);

    /// <summary>The lower halves: (a.x, a.y, b.x, b.y).</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4 Movelh(Float4 a, Float4 b) => new(a.xy, b.xy);

    /// <summary>The upper halves, that of b first: (b.z, b.w, a.z, a.w).</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4 Movehl(Float4 a, Float4 b) => new(b.zw, a.zw);
}
