namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The product.</summary>
    [MethodImpl(AggressiveInlining)]
    public static SoftFloat Mul(SoftFloat a, SoftFloat b) => a * b;

    /// <summary>A direction under the upper-left 3x3 block of the matrix.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Rotate(Float4X4 a, Float3 b) => Mul(new Float3X3(a), b);

    /// <summary>A point under the affine part of the matrix. The last row is not read.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Transform(Float4X4 a, Float3 b) => Rotate(a, b) + a.c3.xyz;

    /// <summary>The inverse. A singular matrix gives infinities and NaNs.</summary>
    public static Float4X4 Inverse(Float4X4 m)
    {
        ColumnMinors inner = new(m.c1, m.c2), outer = new(m.c0, m.c3);
        Float4 row0 = inner.Cofactors(m.c3), row1 = outer.Cofactors(m.c2);
        Float4 row2 = outer.Cofactors(m.c1), row3 = inner.Cofactors(m.c0);

        // The lower rows have the opposite sign, and so has their determinant. It is a sum of its own and not the upper
        // one negated, because a truncating difference depends on its direction.
        var upper = m.c0.x * row0.x + m.c1.x * row1.x;
        var lower = m.c2.x * row2.x + m.c3.x * row3.x;
        SoftFloat upperScale = Rcp(upper - lower), lowerScale = Rcp(lower - upper);
        return Transpose(new Float4X4(row0 * upperScale, row1 * upperScale, row2 * lowerScale, row3 * lowerScale));
    }

    /// <summary>The inverse of a rotation and a translation. For anything else it is no inverse.</summary>
    public static Float4X4 FastInverse(Float4X4 m)
    {
        var inverse = FastInverse(new Float3x4(m.c0.xyz, m.c1.xyz, m.c2.xyz, m.c3.xyz));
        return new(new Float3X3(inverse.c0, inverse.c1, inverse.c2), inverse.c3);
    }

    /// <summary>The determinant.</summary>
    public static SoftFloat Determinant(Float4X4 m) =>
        m.c0.x * Minor(m.c1, m.c2, m.c3) - m.c1.x * Minor(m.c0, m.c2, m.c3)
        + m.c2.x * Minor(m.c0, m.c1, m.c3) - m.c3.x * Minor(m.c0, m.c1, m.c2);

    private static SoftFloat Minor(Float4 a, Float4 b, Float4 c) => Determinant(new Float3X3(a.yzw, b.yzw, c.yzw));
}
