namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The product, modulo 2^32.</summary>
    public static int Mul(int a, int b) => a * b;

    /// <summary>The product, modulo 2^32.</summary>
    public static uint Mul(uint a, uint b) => a * b;

    /// <summary>The determinant, modulo 2^32.</summary>
    public static int Determinant(Int2x2 m) => m.c0.x * m.c1.y - m.c1.x * m.c0.y;

    /// <summary>The determinant, modulo 2^32.</summary>
    public static int Determinant(Int3x3 m) => Dot(m.c0, m.c1.yzx * m.c2.zxy - m.c1.zxy * m.c2.yzx);

    /// <summary>The determinant, modulo 2^32.</summary>
    public static int Determinant(Int4x4 m) =>
        m.c0.x * Minor(m.c1, m.c2, m.c3) - m.c1.x * Minor(m.c0, m.c2, m.c3)
        + m.c2.x * Minor(m.c0, m.c1, m.c3) - m.c3.x * Minor(m.c0, m.c1, m.c2);

    private static int Minor(Int4 a, Int4 b, Int4 c) => Determinant(new Int3x3(a.yzw, b.yzw, c.yzw));
}
