namespace Torvane.Mathematics;

/// <summary>A matrix of unsigned 32-bit integers with two rows and two columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0xB36DE767, 0x6FCA387D, 0xAF0F3103, 0xE4A056C7], Addend = 0x841D8225)]
[HashWide(Multipliers = [0xC9393C7D, 0xD42EAFA3, 0xD9AFD06D, 0x97A65421], Addend = 0x7809205F)]
public partial struct UInt2x2
{
    /// <summary>The first column.</summary>
    public UInt2 c0;

    /// <summary>The second column.</summary>
    public UInt2 c1;
}
