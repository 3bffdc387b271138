namespace Torvane.Mathematics;

/// <summary>A vector of two signed 32-bit integers.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0x83B58237, 0x833E3E29], Addend = 0xA9D919BF)]
[HashWide(Multipliers = [0xC3EC1D97, 0xB8B208C7], Addend = 0x5D3ED947)]
public partial struct Int2
{
    /// <summary>The first component.</summary>
    public int x;

    /// <summary>The second component.</summary>
    public int y;
}
