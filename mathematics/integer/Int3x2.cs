namespace Torvane.Mathematics;

/// <summary>A matrix of signed 32-bit integers with three rows and two columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0xDB3DE101, 0x7B6D1B4B, 0x58399E77, 0x5EAC29C9, 0xFC6014F9, 0x6BF6693F], Addend = 0x9D1B1D9B)]
[HashWide(Multipliers = [0xF842F5C1, 0xA47EC335, 0xA477DF57, 0xC4B1493F, 0xBA0966D3, 0xAFBEE253], Addend = 0x5B419C01)]
public partial struct Int3x2
{
    /// <summary>The first column.</summary>
    public Int3 c0;

    /// <summary>The second column.</summary>
    public Int3 c1;
}
