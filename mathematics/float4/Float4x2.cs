namespace Torvane.Mathematics;

/// <summary>A matrix of <see cref="SoftFloat"/> values with four rows and two columns, stored by column.</summary>
[Hash(
    Multipliers = [0xAAC3C25D, 0xD21D0945, 0x88FCAB2D, 0x614DA60D, 0x5BA2C50B, 0x8C455ACB, 0xCD266C89, 0xF1852A33],
    Addend = 0x77E35E77)]
[HashWide(
    Multipliers = [0x863E3729, 0xE191B035, 0x68586FAF, 0xD4DFF6D3, 0xCB634F4D, 0x9B13B92D, 0x4ABF0813, 0x86068063],
    Addend = 0xD75513F9)]
public partial struct Float4x2
{
    /// <summary>The first column.</summary>
    public Float4 c0;

    /// <summary>The second column.</summary>
    public Float4 c1;
}
