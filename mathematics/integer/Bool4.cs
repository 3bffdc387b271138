namespace Torvane.Mathematics;

/// <summary>A vector of four booleans.</summary>
[Hash(
    WhenFalse = [0x5FFF6B19, 0x5E6CBF3B, 0xB546F2A5, 0xBBCF63E7],
    WhenTrue = [0xC53F4755, 0x6985C229, 0xE133B0B3, 0xC3E0A3B9])]
[HashWide(
    WhenFalse = [0xFE31134F, 0x712A34D7, 0x9D77A59B, 0x4942CA39],
    WhenTrue = [0xB40EC62D, 0x565ED63F, 0x93C30C2B, 0xDCAF0351])]
public partial struct Bool4
{
    /// <summary>The first component.</summary>
    public bool x;

    /// <summary>The second component.</summary>
    public bool y;

    /// <summary>The third component.</summary>
    public bool z;

    /// <summary>The fourth component.</summary>
    public bool w;
}
