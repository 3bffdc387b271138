namespace Torvane.Mathematics;

/// <summary>A matrix of <see cref="SoftFloat"/> values with three rows and two columns, stored by column.</summary>
[Hash(Multipliers = [0xE121E6AD, 0xC9CA1249, 0x69B60C81, 0xE0EB6C25, 0xF648BEAB, 0x6BDB2B07], Addend = 0xEF63C699)]
[HashWide(Multipliers = [0x9001903F, 0xA895B9CD, 0x9D23B201, 0x4B01D3E1, 0x7461CA0D, 0x79725379], Addend = 0xD6258E5B)]
public partial struct Float3x2
{
    /// <summary>The first column.</summary>
    public Float3 c0;

    /// <summary>The second column.</summary>
    public Float3 c1;
}
