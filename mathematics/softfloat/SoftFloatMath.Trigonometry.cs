namespace Torvane.Mathematics;

public static partial class SoftFloatMath
{
    /// <summary>The sine of an angle in radians.</summary>
    /// <remarks>
    /// This is Bhaskara's rational approximation, and coarse: it is off by up to about 0.0017. Near zero it is 16 / (5π) times
    /// its angle, about 1.0186 times, so a rotation built from a small angle turns about 1.8% too far. Callers and peers may
    /// rely on its bits.
    /// </remarks>
    public static SoftFloat Sin(SoftFloat x)
    {
        const uint Four = 0x40800000, Sixteen = 0x41800000, FivePISquared = 0x42456460;

        var t = Fmod(x, FromRaw(TwoPI));
        if (t.IsNegative())
            t += FromRaw(TwoPI);

        bool isSecondHalf = t > FromRaw(PI);
        if (isSecondHalf)
            t = FromRaw(TwoPI) - t;

        var rest = FromRaw(PI) - t;
        var sine = FromRaw(Sixteen) * t * rest / (FromRaw(FivePISquared) - FromRaw(Four) * t * rest);
        return isSecondHalf ? -sine : sine;
    }

    /// <summary>The cosine of an angle in radians.</summary>
    /// <remarks>It is as coarse as <see cref="Sin"/>.</remarks>
    public static SoftFloat Cos(SoftFloat x) => Sin(x + FromRaw(HalfPI));

    /// <summary>The tangent of an angle in radians.</summary>
    /// <remarks>It is the quotient of the coarse <see cref="Sin"/> and <see cref="Cos"/>.</remarks>
    public static SoftFloat Tan(SoftFloat x) => Sin(x) / Cos(x);
}
