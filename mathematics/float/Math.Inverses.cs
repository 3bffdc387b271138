namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The determinant.</summary>
    public static SoftFloat Determinant(Float2X2 m) => m.c0.x * m.c1.y - m.c1.x * m.c0.y;

    /// <summary>The determinant.</summary>
    public static SoftFloat Determinant(Float3X3 m)
    {
        var (c0, c1, c2) = (m.c0, m.c1, m.c2);
        return c0.x * (c1.y * c2.z - c1.z * c2.y) - c1.x * (c0.y * c2.z - c0.z * c2.y) + c2.x * (c0.y * c1.z - c0.z * c1.y);
    }

    /// <summary>The inverse. A singular matrix gives infinities and NaNs.</summary>
    public static Float2X2 Inverse(Float2X2 m) => new Float2X2(m.c1.y, -m.c1.x, -m.c0.y, m.c0.x) * Rcp(Determinant(m));

    /// <summary>The inverse. A singular matrix gives infinities and NaNs.</summary>
    public static Float3X3 Inverse(Float3X3 m)
    {
        var (c0, c1, c2) = (m.c0, m.c1, m.c2);
        var adjugate = new Float3X3(
            new Float3(c1.y * c2.z - c2.y * c1.z, c2.y * c0.z - c0.y * c2.z, c0.y * c1.z - c1.y * c0.z),
            new Float3(c2.x * c1.z - c1.x * c2.z, c0.x * c2.z - c2.x * c0.z, c1.x * c0.z - c0.x * c1.z),
            new Float3(c1.x * c2.y - c2.x * c1.y, c2.x * c0.y - c0.x * c2.y, c0.x * c1.y - c1.x * c0.y));

        // This determinant can differ from Determinant(m) in its last bits.
        return adjugate * Rcp(Dot(new Float3(c0.x, c1.x, c2.x), adjugate.c0));
    }

    /// <summary>The inverse of a rotation (c0 to c2) and a translation (c3). For anything else it is no inverse.</summary>
    public static Float3x4 FastInverse(Float3x4 m)
    {
        var rotation = Transpose(new Float3X3(m.c0, m.c1, m.c2));
        return new(rotation.c0, rotation.c1, rotation.c2, -Mul(rotation, m.c3));
    }
}
