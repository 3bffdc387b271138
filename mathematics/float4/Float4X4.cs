namespace Torvane.Mathematics;

/// <summary>A matrix of <see cref="SoftFloat"/> values with four rows and four columns, stored by column.</summary>
[Hash(
    Multipliers =
    [
        0xC4B1493F, 0xBA0966D3, 0xAFBEE253, 0x5B419C01,
        0x515D90F5, 0xEC9F68F3, 0xF9EA92D5, 0xC2FAFCB9,
        0x616E9CA1, 0xC5C5394B, 0xCAE78587, 0x7A1541C9,
        0xF83BD927, 0x6A243BCB, 0x509B84C9, 0x91D13847,
    ],
    Addend = 0x52F7230F)]
[HashWide(
    Multipliers =
    [
        0xCF286E83, 0xE121E6AD, 0xC9CA1249, 0x69B60C81,
        0xE0EB6C25, 0xF648BEAB, 0x6BDB2B07, 0xEF63C699,
        0x9001903F, 0xA895B9CD, 0x9D23B201, 0x4B01D3E1,
        0x7461CA0D, 0x79725379, 0xD6258E5B, 0xEE390C97,
    ],
    Addend = 0x9C8A2F05)]
public partial struct Float4X4
{
    /// <summary>The first column.</summary>
    public Float4 c0;

    /// <summary>The second column.</summary>
    public Float4 c1;

    /// <summary>The third column.</summary>
    public Float4 c2;

    /// <summary>The fourth column.</summary>
    public Float4 c3;
}
