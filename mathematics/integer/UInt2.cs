namespace Torvane.Mathematics;

/// <summary>A vector of two unsigned 32-bit integers.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0x4473BBB1, 0xCBA11D5F], Addend = 0x685835CF)]
[HashWide(Multipliers = [0xC3D32AE1, 0xB966942F], Addend = 0xFE9856B3)]
public partial struct UInt2
{
    /// <summary>The first component.</summary>
    public uint x;

    /// <summary>The second component.</summary>
    public uint y;
}
