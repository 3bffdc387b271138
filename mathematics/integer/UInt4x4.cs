namespace Torvane.Mathematics;

/// <summary>A matrix of unsigned 32-bit integers with four rows and four columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers =
    [
        0x9C9F0823, 0x5A9CA13B, 0xAFCDD5EF, 0xA88D187D,
        0xCF6EBA1D, 0x9D88E5A1, 0xEADF0775, 0x747A9D7B,
        0x4111F799, 0xB5F05AF1, 0xFD80290B, 0x8B65ADB7,
        0xDFF4F563, 0x7069770D, 0xD1224537, 0xE99ED6F3,
    ],
    Addend = 0x48125549)]
[HashWide(
    Multipliers =
    [
        0xEEE2123B, 0xE3AD9FE5, 0xCE1CF8BF, 0x7BE39F3B,
        0xFAB9913F, 0xB4501269, 0xE04B89FD, 0xDB3DE101,
        0x7B6D1B4B, 0x58399E77, 0x5EAC29C9, 0xFC6014F9,
        0x6BF6693F, 0x9D1B1D9B, 0xF842F5C1, 0xA47EC335,
    ],
    Addend = 0xA477DF57)]
public partial struct UInt4x4
{
    /// <summary>The first column.</summary>
    public UInt4 c0;

    /// <summary>The second column.</summary>
    public UInt4 c1;

    /// <summary>The third column.</summary>
    public UInt4 c2;

    /// <summary>The fourth column.</summary>
    public UInt4 c3;
}
