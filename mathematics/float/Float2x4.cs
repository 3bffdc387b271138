namespace Torvane.Mathematics;

/// <summary>A matrix of <see cref="SoftFloat"/> values with two rows and four columns, stored by column.</summary>
[Hash(
    Multipliers = [0xD35C9B2D, 0xA10D9E27, 0x568DAAA9, 0x7530254F, 0x9F090439, 0x5E9F85C9, 0x8C4CA03F, 0xB8D969ED],
    Addend = 0xAC5DB57B)]
[HashWide(
    Multipliers = [0xA91A02ED, 0xB3C49313, 0xF43A9ABB, 0x84E7E01B, 0x8E055BE5, 0x6E624EB7, 0x7383ED49, 0xDD49C23B],
    Addend = 0xEBD0D005)]
public partial struct Float2x4
{
    /// <summary>The first column.</summary>
    public Float2 c0;

    /// <summary>The second column.</summary>
    public Float2 c1;

    /// <summary>The third column.</summary>
    public Float2 c2;

    /// <summary>The fourth column.</summary>
    public Float2 c3;
}
