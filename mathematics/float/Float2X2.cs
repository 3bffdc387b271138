namespace Torvane.Mathematics;

/// <summary>A matrix of <see cref="SoftFloat"/> values with two rows and two columns, stored by column.</summary>
[Hash(Multipliers = [0x9C9F0823, 0x5A9CA13B, 0xAFCDD5EF, 0xA88D187D], Addend = 0xCF6EBA1D)]
[HashWide(Multipliers = [0x9D88E5A1, 0xEADF0775, 0x747A9D7B, 0x4111F799], Addend = 0xB5F05AF1)]
public partial struct Float2X2
{
    /// <summary>The first column.</summary>
    public Float2 c0;

    /// <summary>The second column.</summary>
    public Float2 c1;
}
