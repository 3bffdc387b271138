namespace Torvane.Mathematics;

/// <summary>A matrix of signed 32-bit integers with four rows and three columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers =
    [
        0x69B60C81, 0xE0EB6C25, 0xF648BEAB, 0x6BDB2B07,
        0xEF63C699, 0x9001903F, 0xA895B9CD, 0x9D23B201,
        0x4B01D3E1, 0x7461CA0D, 0x79725379, 0xD6258E5B,
    ],
    Addend = 0xEE390C97)]
[HashWide(
    Multipliers =
    [
        0x9C8A2F05, 0x4DDC6509, 0x7CF083CB, 0x5C4D6CED,
        0xF9137117, 0xE857DCE1, 0xF62213C5, 0x9CDAA959,
        0xAA269ABF, 0xD54BA36F, 0xFD0847B9, 0x8189A683,
    ],
    Addend = 0xB139D651)]
public partial struct Int4x3
{
    /// <summary>The first column.</summary>
    public Int4 c0;

    /// <summary>The second column.</summary>
    public Int4 c1;

    /// <summary>The third column.</summary>
    public Int4 c2;
}
