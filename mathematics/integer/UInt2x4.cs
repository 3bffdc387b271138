namespace Torvane.Mathematics;

/// <summary>A matrix of unsigned 32-bit integers with two rows and four columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers = [0x9DF50593, 0xF18EEB85, 0x9E19BFC3, 0x8196B06F, 0xD24EFA19, 0x7D8048BB, 0x713BD06F, 0x753AD6AD],
    Addend = 0xD19764C7)]
[HashWide(
    Multipliers = [0xB5D0BF63, 0xF9102C5F, 0x9881FB9F, 0x56A1530D, 0x804B722D, 0x738E50E5, 0x4FC93C25, 0xCD0445A5],
    Addend = 0xD2B90D9B)]
public partial struct UInt2x4
{
    /// <summary>The first column.</summary>
    public UInt2 c0;

    /// <summary>The second column.</summary>
    public UInt2 c1;

    /// <summary>The third column.</summary>
    public UInt2 c2;

    /// <summary>The fourth column.</summary>
    public UInt2 c3;
}
