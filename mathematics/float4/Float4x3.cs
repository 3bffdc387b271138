namespace Torvane.Mathematics;

/// <summary>A matrix of <see cref="SoftFloat"/> values with four rows and three columns, stored by column.</summary>
[Hash(
    Multipliers =
    [
        0xC53F4755, 0x6985C229, 0xE133B0B3, 0xC3E0A3B9,
        0xFE31134F, 0x712A34D7, 0x9D77A59B, 0x4942CA39,
        0xB40EC62D, 0x565ED63F, 0x93C30C2B, 0xDCAF0351,
    ],
    Addend = 0x6E050B01)]
[HashWide(
    Multipliers =
    [
        0x750FDBF5, 0x7F3DD499, 0x52EAAEBB, 0x4599C793,
        0x83B5E729, 0xC267163F, 0x67BC9149, 0xAD7C5EC1,
        0x822A7D6D, 0xB492BF15, 0xD37220E3, 0x7AA2C2BD,
    ],
    Addend = 0xE16BC89D)]
public partial struct Float4x3
{
    /// <summary>The first column.</summary>
    public Float4 c0;

    /// <summary>The second column.</summary>
    public Float4 c1;

    /// <summary>The third column.</summary>
    public Float4 c2;
}
