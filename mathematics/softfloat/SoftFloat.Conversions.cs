using System.Globalization;

namespace Torvane.Mathematics;

public readonly partial struct SoftFloat
{
    /// <summary>The value with the same 32 bits.</summary>
    public static explicit operator SoftFloat(float f) => new(ReinterpretFloatToInt32(f));

    /// <summary>The hardware float with the same 32 bits.</summary>
    /// <remarks>
    /// C# takes a cast to <see cref="uint"/>, <see cref="ulong"/> or <see cref="double"/> through this one, and the hardware
    /// conversion after it saturates: -1.5 gives 0 as a <see cref="uint"/>, where <see cref="UInt2"/> gives 4294967295.
    /// </remarks>
    public static explicit operator float(SoftFloat f) => ReinterpretIntToFloat32(f._rawValue);

    /// <summary>The integer's value: exact up to 2^24, and truncated toward zero beyond.</summary>
    public static explicit operator SoftFloat(int value)
    {
        if (value == 0)
            return Zero;

        uint magnitude = Magnitude(value);
        int zeros = Clz((int)magnitude);
        return FromParts(value < 0, (uint)(ExponentBias + 31 - zeros), (magnitude << zeros) >> ExponentBits);
    }

    /// <summary>The value truncated toward zero. NaNs and infinities give 0.</summary>
    /// <remarks>
    /// A value out of range wraps and does not saturate: 2^31 gives <see cref="int.MinValue"/> and 2^32 gives 0. From 2^55
    /// the shift count wraps too. Callers and peers may rely on these bits. C# takes a cast to <see cref="long"/>,
    /// <see cref="decimal"/> or a type narrower than <see cref="int"/> through this one, so it wraps as well: 5e9 gives
    /// 705032704 as a <see cref="long"/>.
    /// </remarks>
    public static explicit operator int(SoftFloat f)
    {
        if (f.Exponent < 0)
            return 0;

        uint significand = f.RawMantissa | HiddenBit;
        int shift = f.Exponent - MantissaBits;
        return Signed(shift <= 0 ? significand >> -shift : significand << shift, f._rawValue);
    }

    /// <summary>The text of the hardware float with the same bits, in the current culture.</summary>
    public override string ToString() => ((float)this).ToString();

    /// <summary>The text in the given number format and the current culture.</summary>
    public string ToString(string? format) => ((float)this).ToString(format);

    /// <summary>The text in the given culture.</summary>
    public string ToString(IFormatProvider? provider) => ((float)this).ToString(provider);

    /// <summary>The text in the given number format and culture.</summary>
    public string ToString(string? format, IFormatProvider? formatProvider) => ((float)this).ToString(format, formatProvider);

    /// <summary>The text in the invariant culture.</summary>
    public string ToStringInv() => ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes the text in the given number format and culture, if it fits, without allocating.</summary>
    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider) =>
        ((float)this).TryFormat(destination, out charsWritten, format, provider);

    private static uint ReinterpretFloatToInt32(float f) => BitConverter.SingleToUInt32Bits(f);

    private static float ReinterpretIntToFloat32(uint i) => BitConverter.UInt32BitsToSingle(i);
}
