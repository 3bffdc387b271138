namespace Torvane.Mathematics;

public static partial class SoftFloatMath
{
    /// <summary>From this exponent field on, a value has no fractional bits.</summary>
    private const int WholeExponent = ExponentBias + MantissaBits;

    /// <summary>The nearest integer, with halves away from zero. Every magnitude below 0.5 gives +0.</summary>
    public static SoftFloat Round(SoftFloat x)
    {
        if (x.RawExponent >= WholeExponent)
            return x;
        if (x.RawMagnitude < OneHalf.RawValue)
            return Zero;

        var magnitude = Abs(x);
        var whole = Trunc(magnitude);
        return (magnitude - whole >= OneHalf ? whole + One : whole).FlipSignBy(x.RawSign);
    }

    /// <summary>The largest integer not above the value.</summary>
    public static SoftFloat Floor(SoftFloat x) => x.IsNegative() ? AwayFromZero(x) : Trunc(x);

    /// <summary>The smallest integer not below the value.</summary>
    public static SoftFloat Ceil(SoftFloat x) => x.IsNegative() ? Trunc(x) : AwayFromZero(x);

    /// <summary>The integer part. A magnitude below 1 gives the zero of its sign.</summary>
    public static SoftFloat Trunc(SoftFloat x) => FromRaw(x.RawValue & ~FractionMask(x));

    private static SoftFloat AwayFromZero(SoftFloat x)
    {
        if (x.RawExponent < ExponentBias)
            return x.IsZero() ? x : One.FlipSignBy(x.RawSign);

        // Any set bit of the fraction carries into the integer part, and on into the exponent if it must.
        uint fraction = FractionMask(x);
        return FromRaw((x.RawValue + fraction) & ~fraction);
    }

    private static uint FractionMask(SoftFloat x) => x.RawExponent switch
    {
        < ExponentBias => ~SignMask,
        >= WholeExponent => 0,
        _ => MantissaMask >> (x.RawExponent - ExponentBias),
    };
}
