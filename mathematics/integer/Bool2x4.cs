namespace Torvane.Mathematics;

/// <summary>A matrix of booleans with two rows and four columns, stored by column.</summary>
[Hash(
    WhenFalse = [0x45A22087, 0xFC104C3B, 0xB546F2A5, 0xBBCF63E7, 0xE133B0B3, 0xC3E0A3B9, 0x9D77A59B, 0x4942CA39],
    WhenTrue = [0x5FFF6B19, 0x5E6CBF3B, 0xC53F4755, 0x6985C229, 0xFE31134F, 0x712A34D7, 0xB40EC62D, 0x565ED63F])]
[HashWide(
    WhenFalse = [0x93C30C2B, 0xDCAF0351, 0x7F3DD499, 0x52EAAEBB, 0xC267163F, 0x67BC9149, 0xB492BF15, 0xD37220E3],
    WhenTrue = [0x6E050B01, 0x750FDBF5, 0x4599C793, 0x83B5E729, 0xAD7C5EC1, 0x822A7D6D, 0x7AA2C2BD, 0xE16BC89D])]
public partial struct Bool2x4
{
    /// <summary>The first column.</summary>
    public Bool2 c0;

    /// <summary>The second column.</summary>
    public Bool2 c1;

    /// <summary>The third column.</summary>
    public Bool2 c2;

    /// <summary>The fourth column.</summary>
    public Bool2 c3;
}
