namespace Torvane.Mathematics;

/// <summary>A vector of three unsigned 32-bit integers.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0xCD266C89, 0xF1852A33, 0x77E35E77], Addend = 0x863E3729)]
[HashWide(Multipliers = [0xE191B035, 0x68586FAF, 0xD4DFF6D3], Addend = 0xCB634F4D)]
public partial struct UInt3
{
    /// <summary>The first component.</summary>
    public uint x;

    /// <summary>The second component.</summary>
    public uint y;

    /// <summary>The third component.</summary>
    public uint z;
}
