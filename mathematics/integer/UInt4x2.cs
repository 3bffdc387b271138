namespace Torvane.Mathematics;

/// <summary>A matrix of unsigned 32-bit integers with four rows and two columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers = [0xFA3A3285, 0xAD55999D, 0xDCDD5341, 0x94DDD769, 0xA1E92D39, 0x4583C801, 0x9536A0F5, 0xAF816615],
    Addend = 0x9AF8D62D)]
[HashWide(
    Multipliers = [0xE3600729, 0x5F17300D, 0x670D6809, 0x7AF32C49, 0xAE131389, 0x5D1B165B, 0x87096CD7, 0x4C7F6DD1],
    Addend = 0x4822A3E9)]
public partial struct UInt4x2
{
    /// <summary>The first column.</summary>
    public UInt4 c0;

    /// <summary>The second column.</summary>
    public UInt4 c1;
}
