namespace Torvane.Mathematics;

/// <summary>A matrix of <see cref="SoftFloat"/> values with three rows and four columns, stored by column.</summary>
[Hash(
    Multipliers =
    [
        0xF9EA92D5, 0xC2FAFCB9, 0x616E9CA1,
        0xC5C5394B, 0xCAE78587, 0x7A1541C9,
        0xF83BD927, 0x6A243BCB, 0x509B84C9,
        0x91D13847, 0x52F7230F, 0xCF286E83,
    ],
    Addend = 0xE121E6AD)]
[HashWide(
    Multipliers =
    [
        0xC9CA1249, 0x69B60C81, 0xE0EB6C25,
        0xF648BEAB, 0x6BDB2B07, 0xEF63C699,
        0x9001903F, 0xA895B9CD, 0x9D23B201,
        0x4B01D3E1, 0x7461CA0D, 0x79725379,
    ],
    Addend = 0xD6258E5B)]
public partial struct Float3x4
{
    /// <summary>The first column.</summary>
    public Float3 c0;

    /// <summary>The second column.</summary>
    public Float3 c1;

    /// <summary>The third column.</summary>
    public Float3 c2;

    /// <summary>The fourth column.</summary>
    public Float3 c3;
}
