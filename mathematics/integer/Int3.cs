namespace Torvane.Mathematics;

/// <summary>A vector of three signed 32-bit integers.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0x4C7F6DD1, 0x4822A3E9, 0xAAC3C25D], Addend = 0xD21D0945)]
[HashWide(Multipliers = [0x88FCAB2D, 0x614DA60D, 0x5BA2C50B], Addend = 0x8C455ACB)]
public partial struct Int3
{
    /// <summary>The first component.</summary>
    public int x;

    /// <summary>The second component.</summary>
    public int y;

    /// <summary>The third component.</summary>
    public int z;
}
