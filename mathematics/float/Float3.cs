namespace Torvane.Mathematics;

/// <summary>A vector of three <see cref="SoftFloat"/> values.</summary>
[Hash(Multipliers = [0x9B13B92D, 0x4ABF0813, 0x86068063], Addend = 0xD75513F9)]
[HashWide(Multipliers = [0x5AB3E8CD, 0x676E8407, 0xB36DE767], Addend = 0x6FCA387D)]
public partial struct Float3
{
    /// <summary>The first component.</summary>
    public SoftFloat x;

    /// <summary>The second component.</summary>
    public SoftFloat y;

    /// <summary>The third component.</summary>
    public SoftFloat z;
}
