namespace Torvane.Mathematics;

/// <summary>A matrix of unsigned 32-bit integers with four rows and three columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers =
    [
        0xE7579997, 0xEF7D56C7, 0x66F38F0B, 0x624256A3,
        0x5292ADE1, 0xD2E590E5, 0xF25BE857, 0x9BC17CE7,
        0xC8B86851, 0x64095221, 0xADF428FF, 0xA3977109,
    ],
    Addend = 0x745ED837)]
[HashWide(
    Multipliers =
    [
        0x9CDC88F5, 0xFA62D721, 0x7E4DB1CF, 0x68EEE0F5,
        0xBC3B0A59, 0x816EFB5D, 0xA24E82B7, 0x45A22087,
        0xFC104C3B, 0x5FFF6B19, 0x5E6CBF3B, 0xB546F2A5,
    ],
    Addend = 0xBBCF63E7)]
public partial struct UInt4x3
{
    /// <summary>The first column.</summary>
    public UInt4 c0;

    /// <summary>The second column.</summary>
    public UInt4 c1;

    /// <summary>The third column.</summary>
    public UInt4 c2;
}
