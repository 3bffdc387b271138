namespace Torvane.Mathematics;

public static partial class SoftFloatMath
{
    // The arctangents of 0.5, 1, 1.5 and infinity, each as a high and a low part.
    private static readonly uint[] s_atanHi = [0x3EED6338, 0x3F490FDA, 0x3F7B985E, 0x3FC90FDA];
    private static readonly uint[] s_atanLO = [0x31AC3769, 0x33222168, 0x33140FB4, 0x33A22168];

    private static readonly uint[] s_aT = [0x3EAAAAA9, 0xBE4CCA98, 0x3E11F50D, 0xBDDA1247, 0x3D7CAC25];

    /// <summary>The arctangent, from -pi / 2 to pi / 2. A NaN comes back unchanged.</summary>
    public static SoftFloat Atan(SoftFloat x)
    {
        const uint IsLinear = 0x39800000; // 2^-12
        const uint NearZero = 0x3EE00000, NearHalf = 0x3F300000, NearOne = 0x3F980000; // 7/16, 11/16, 19/16
        const uint NearThreeHalves = 0x401C0000; // 39/16
        const uint IsFlat = 0x4C800000; // 2^26

        if (x.IsNaN() || x.RawMagnitude < IsLinear)
            return x;
        if (x.RawMagnitude >= IsFlat)
            return FromRaw(s_atanHi[3]).FlipSignBy(x.RawSign);
        if (x.RawMagnitude < NearZero)
            return x - AtanShortfall(x);

        var a = Abs(x);
        var (anchor, offset) = a.RawValue switch
        {
            < NearHalf => (0, (Two * a - One) / (Two + a)),
            < NearOne => (1, (a - One) / (a + One)),
            < NearThreeHalves => (2, (a - ThreeHalves) / (One + ThreeHalves * a)),
            _ => (3, MinusOne / a),
        };
        var angle = FromRaw(s_atanHi[anchor]) - (AtanShortfall(offset) - FromRaw(s_atanLO[anchor]) - offset);
        return angle.FlipSignBy(x.RawSign);
    }

    /// <summary>The angle of the point (x, y), from -pi to pi.</summary>
    /// <remarks>
    /// Within 5 ulp of the exact angle for finite operands of any size, subnormals included. That bound is measured over
    /// random pairs, not proved.
    /// </remarks>
    public static SoftFloat Atan2(SoftFloat y, SoftFloat x)
    {
        if (x.IsNaN() || y.IsNaN())
            return x + y;
        if (x == One)
            return Atan(y);

        const uint NegligibleRatio = 26 << MantissaBits;
        const uint PIExcess = 0x33BBBD2E;

        if (x.IsInfinity() && y.IsInfinity())
            return FromRaw(x.IsNegative() ? PITimes3Over4 : PIOver4).FlipSignBy(y.RawSign);
        if (y.IsZero() || x.IsInfinity())
            return FromRaw(x.IsNegative() ? PI : RawZero).FlipSignBy(y.RawSign);
        if (x.IsZero() || y.IsInfinity() || x.RawMagnitude + NegligibleRatio < y.RawMagnitude)
            return FromRaw(HalfPI).FlipSignBy(y.RawSign);
        if (x.IsPositive())
            return Atan(Abs(y / x)).FlipSignBy(y.RawSign);

        // The two differences are not each other's negation, because the sum truncates.
        var fromAxis = (y.RawMagnitude + NegligibleRatio < x.RawMagnitude ? Zero : Atan(Abs(y / x))) + FromRaw(PIExcess);
        return y.IsPositive() ? FromRaw(PI) - fromAxis : fromAxis - FromRaw(PI);
    }

    /// <summary>x less its arctangent, for a small x.</summary>
    private static SoftFloat AtanShortfall(SoftFloat x)
    {
        var z = x * x;
        var w = z * z;
        var even = z * (FromRaw(s_aT[0]) + w * (FromRaw(s_aT[2]) + w * FromRaw(s_aT[4])));
        var odd = w * (FromRaw(s_aT[1]) + w * FromRaw(s_aT[3]));
        return x * (even + odd);
    }
}
