namespace Torvane.Mathematics;

/// <summary>A matrix of signed 32-bit integers with three rows and four columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers =
    [
        0x5AB3E8CD, 0x676E8407, 0xB36DE767,
        0x6FCA387D, 0xAF0F3103, 0xE4A056C7,
        0x841D8225, 0xC9393C7D, 0xD42EAFA3,
        0xD9AFD06D, 0x97A65421, 0x7809205F,
    ],
    Addend = 0x9C9F0823)]
[HashWide(
    Multipliers =
    [
        0x5A9CA13B, 0xAFCDD5EF, 0xA88D187D,
        0xCF6EBA1D, 0x9D88E5A1, 0xEADF0775,
        0x747A9D7B, 0x4111F799, 0xB5F05AF1,
        0xFD80290B, 0x8B65ADB7, 0xDFF4F563,
    ],
    Addend = 0x7069770D)]
public partial struct Int3x4
{
    /// <summary>The first column.</summary>
    public Int3 c0;

    /// <summary>The second column.</summary>
    public Int3 c1;

    /// <summary>The third column.</summary>
    public Int3 c2;

    /// <summary>The fourth column.</summary>
    public Int3 c3;
}
