namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The lesser value.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int Min(int x, int y) => x < y ? x : y;

    /// <summary>The lesser value.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint Min(uint x, uint y) => x < y ? x : y;

    /// <summary>The lesser value.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long Min(long x, long y) => x < y ? x : y;

    /// <summary>The lesser value.</summary>
    [MethodImpl(AggressiveInlining)]
    public static ulong Min(ulong x, ulong y) => x < y ? x : y;

    /// <summary>The lesser value, or the second if they are equal. A NaN is passed over.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Min(SoftFloat x, SoftFloat y) => y.IsNaN() || x < y ? x : y;

    /// <summary>The greater value.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int Max(int x, int y) => x > y ? x : y;

    /// <summary>The greater value.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint Max(uint x, uint y) => x > y ? x : y;

    /// <summary>The greater value.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long Max(long x, long y) => x > y ? x : y;

    /// <summary>The greater value.</summary>
    [MethodImpl(AggressiveInlining)]
    public static ulong Max(ulong x, ulong y) => x > y ? x : y;

    /// <summary>The greater value, or the second if they are equal. A NaN is passed over.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Max(SoftFloat x, SoftFloat y) => y.IsNaN() || x > y ? x : y;

    /// <summary>x held between a and b. The lower bound a wins if they cross.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int Clamp(int x, int a, int b) => Max(a, Min(b, x));

    /// <summary>x held between a and b. The lower bound a wins if they cross.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static uint Clamp(uint x, uint a, uint b) => Max(a, Min(b, x));

    /// <summary>x held between a and b. The lower bound a wins if they cross.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long Clamp(long x, long a, long b) => Max(a, Min(b, x));

    /// <summary>x held between a and b. The lower bound a wins if they cross.</summary>
    [MethodImpl(AggressiveInlining)]
    public static ulong Clamp(ulong x, ulong a, ulong b) => Max(a, Min(b, x));

    /// <summary>x held between a and b. The lower bound a wins if they cross, and a NaN x gives the greater bound.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Clamp(SoftFloat x, SoftFloat a, SoftFloat b) => Max(a, Min(b, x));

    /// <summary>The value held between 0 and 1. A NaN gives 1.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Saturate(SoftFloat x) => Clamp(x, Zero, One);

    /// <summary>The magnitude. The most negative value comes back unchanged.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static int Abs(int x) => Max(x, -x);

    /// <summary>The magnitude. The most negative value comes back unchanged.</summary>
    [MethodImpl(AggressiveInlining)]
    public static long Abs(long x) => Max(x, -x);

    /// <summary>The magnitude. A NaN comes back unchanged.</summary>
    [PerComponent, MethodImpl(AggressiveInlining)]
    public static SoftFloat Abs(SoftFloat x) => SoftFloat.Abs(x);
}
