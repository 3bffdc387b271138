namespace Torvane.Mathematics;

/// <summary>A matrix of signed 32-bit integers with three rows and three columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers =
    [
        0x93C30C2B, 0xDCAF0351, 0x6E050B01,
        0x750FDBF5, 0x7F3DD499, 0x52EAAEBB,
        0x4599C793, 0x83B5E729, 0xC267163F,
    ],
    Addend = 0x67BC9149)]
[HashWide(
    Multipliers =
    [
        0xAD7C5EC1, 0x822A7D6D, 0xB492BF15,
        0xD37220E3, 0x7AA2C2BD, 0xE16BC89D,
        0x7AA07CD3, 0xAF642BA9, 0xA8F2213B,
    ],
    Addend = 0x9F3FDC37)]
public partial struct Int3x3
{
    /// <summary>The first column.</summary>
    public Int3 c0;

    /// <summary>The second column.</summary>
    public Int3 c1;

    /// <summary>The third column.</summary>
    public Int3 c2;
}
