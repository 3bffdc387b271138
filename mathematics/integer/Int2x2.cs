namespace Torvane.Mathematics;

/// <summary>A matrix of signed 32-bit integers with two rows and two columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0xE191B035, 0x68586FAF, 0xD4DFF6D3, 0xCB634F4D], Addend = 0x9B13B92D)]
[HashWide(Multipliers = [0x4ABF0813, 0x86068063, 0xD75513F9, 0x5AB3E8CD], Addend = 0x676E8407)]
public partial struct Int2x2
{
    /// <summary>The first column.</summary>
    public Int2 c0;

    /// <summary>The second column.</summary>
    public Int2 c1;
}
