namespace Torvane.Mathematics;

/// <summary>A matrix of signed 32-bit integers with four rows and four columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers =
    [
        0x5D1B165B, 0x87096CD7, 0x4C7F6DD1, 0x4822A3E9,
        0xAAC3C25D, 0xD21D0945, 0x88FCAB2D, 0x614DA60D,
        0x5BA2C50B, 0x8C455ACB, 0xCD266C89, 0xF1852A33,
        0x77E35E77, 0x863E3729, 0xE191B035, 0x68586FAF,
    ],
    Addend = 0xD4DFF6D3)]
[HashWide(
    Multipliers =
    [
        0xCB634F4D, 0x9B13B92D, 0x4ABF0813, 0x86068063,
        0xD75513F9, 0x5AB3E8CD, 0x676E8407, 0xB36DE767,
        0x6FCA387D, 0xAF0F3103, 0xE4A056C7, 0x841D8225,
        0xC9393C7D, 0xD42EAFA3, 0xD9AFD06D, 0x97A65421,
    ],
    Addend = 0x7809205F)]
public partial struct Int4x4
{
    /// <summary>The first column.</summary>
    public Int4 c0;

    /// <summary>The second column.</summary>
    public Int4 c1;

    /// <summary>The third column.</summary>
    public Int4 c2;

    /// <summary>The fourth column.</summary>
    public Int4 c3;
}
