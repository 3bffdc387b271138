namespace Torvane.Mathematics;

/// <summary>A matrix of booleans with four rows and two columns, stored by column.</summary>
[Hash(
    WhenFalse = [0xD19764C7, 0xB5D0BF63, 0xF9102C5F, 0x9881FB9F, 0xCD0445A5, 0xD2B90D9B, 0xD35C9B2D, 0xA10D9E27],
    WhenTrue = [0x56A1530D, 0x804B722D, 0x738E50E5, 0x4FC93C25, 0x568DAAA9, 0x7530254F, 0x9F090439, 0x5E9F85C9])]
[HashWide(
    WhenFalse = [0x8C4CA03F, 0xB8D969ED, 0xAC5DB57B, 0xA91A02ED, 0x6E624EB7, 0x7383ED49, 0xDD49C23B, 0xEBD0D005],
    WhenTrue = [0xB3C49313, 0xF43A9ABB, 0x84E7E01B, 0x8E055BE5, 0x91475DF7, 0x55E84827, 0x90A285BB, 0x5D19E1D5])]
public partial struct Bool4x2
{
    /// <summary>The first column.</summary>
    public Bool4 c0;

    /// <summary>The second column.</summary>
    public Bool4 c1;
}
