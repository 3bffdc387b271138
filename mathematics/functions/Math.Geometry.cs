namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The direction +y.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Up() => new(Zero, One, Zero);

    /// <summary>The direction -y.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Down() => new(Zero, MinusOne, Zero);

    /// <summary>The direction +z.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Forward() => new(Zero, Zero, One);

    /// <summary>The direction -z.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Back() => new(Zero, Zero, MinusOne);

    /// <summary>The direction -x.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Left() => new(MinusOne, Zero, Zero);

    /// <summary>The direction +x.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Right() => new(One, Zero, Zero);

    /// <summary>The cross product.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Cross(Float3 x, Float3 y) => new(x.y * y.z - x.z * y.y, x.z * y.x - x.x * y.z, x.x * y.y - x.y * y.x);

    /// <summary>The direction i, mirrored at a surface with the unit normal n.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Float4 Reflect(Float4 i, Float4 n) => i - Two * n * Dot(i, n);

    /// <summary>The direction i, bent at a surface with the normal n by the ratio eta. Total reflection gives zero.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Float4 Refract(Float4 i, Float4 n, SoftFloat eta)
    {
        var ni = Dot(n, i);
        var k = One - eta * eta * (One - ni * ni);
        return k >= Zero ? eta * i - (eta * ni + Sqrt(k)) * n : default;
    }

    /// <summary>The part of a that lies along b. A zero b gives NaNs.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Float4 Project(Float4 a, Float4 b) => Dot(a, b) / Dot(b, b) * b;

    /// <summary>The part of a that lies along b, or the default if that is not finite.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Float4 ProjectSafe(Float4 a, Float4 b, Float4 defaultValue = default)
    {
        var projection = Project(a, b);
        return All(IsFinite(projection)) ? projection : defaultValue;
    }

    /// <summary>n, negated if the direction i does not oppose the normal ng.</summary>
    [EveryWidth, MethodImpl(AggressiveInlining)]
    public static Float4 FaceForward(Float4 n, Float4 i, Float4 ng) => Dot(ng, i) >= Zero ? -n : n;
}
