namespace Torvane.Mathematics;

/// <summary>A vector of four unsigned 32-bit integers.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0xB492BF15, 0xD37220E3, 0x7AA2C2BD, 0xE16BC89D], Addend = 0x7AA07CD3)]
[HashWide(Multipliers = [0xAF642BA9, 0xA8F2213B, 0x9F3FDC37, 0xAC60D0C3], Addend = 0x9263662F)]
public partial struct UInt4
{
    /// <summary>The first component.</summary>
    public uint x;

    /// <summary>The second component.</summary>
    public uint y;

    /// <summary>The third component.</summary>
    public uint z;

    /// <summary>The fourth component.</summary>
    public uint w;
}
