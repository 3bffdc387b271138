namespace Torvane.Mathematics;

/// <summary>A matrix of unsigned 32-bit integers with two rows and three columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0xEF63C699, 0x9001903F, 0xA895B9CD, 0x9D23B201, 0x4B01D3E1, 0x7461CA0D], Addend = 0x79725379)]
[HashWide(Multipliers = [0xD6258E5B, 0xEE390C97, 0x9C8A2F05, 0x4DDC6509, 0x7CF083CB, 0x5C4D6CED], Addend = 0xF9137117)]
public partial struct UInt2x3
{
    /// <summary>The first column.</summary>
    public UInt2 c0;

    /// <summary>The second column.</summary>
    public UInt2 c1;

    /// <summary>The third column.</summary>
    public UInt2 c2;
}
