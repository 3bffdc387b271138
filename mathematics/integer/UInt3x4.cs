namespace Torvane.Mathematics;

/// <summary>A matrix of unsigned 32-bit integers with three rows and four columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers =
    [
        0xD1224537, 0xE99ED6F3, 0x48125549,
        0xEEE2123B, 0xE3AD9FE5, 0xCE1CF8BF,
        0x7BE39F3B, 0xFAB9913F, 0xB4501269,
        0xE04B89FD, 0xDB3DE101, 0x7B6D1B4B,
    ],
    Addend = 0x58399E77)]
[HashWide(
    Multipliers =
    [
        0x5EAC29C9, 0xFC6014F9, 0x6BF6693F,
        0x9D1B1D9B, 0xF842F5C1, 0xA47EC335,
        0xA477DF57, 0xC4B1493F, 0xBA0966D3,
        0xAFBEE253, 0x5B419C01, 0x515D90F5,
    ],
    Addend = 0xEC9F68F3)]
public partial struct UInt3x4
{
    /// <summary>The first column.</summary>
    public UInt3 c0;

    /// <summary>The second column.</summary>
    public UInt3 c1;

    /// <summary>The third column.</summary>
    public UInt3 c2;

    /// <summary>The fourth column.</summary>
    public UInt3 c3;
}
