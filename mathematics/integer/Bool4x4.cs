namespace Torvane.Mathematics;

/// <summary>A matrix of booleans with four rows and four columns, stored by column.</summary>
[Hash(
    WhenFalse =
    [
        0xD19764C7, 0xB5D0BF63, 0xF9102C5F, 0x9881FB9F,
        0xCD0445A5, 0xD2B90D9B, 0xD35C9B2D, 0xA10D9E27,
        0x8C4CA03F, 0xB8D969ED, 0xAC5DB57B, 0xA91A02ED,
        0x6E624EB7, 0x7383ED49, 0xDD49C23B, 0xEBD0D005,
    ],
    WhenTrue =
    [
        0x56A1530D, 0x804B722D, 0x738E50E5, 0x4FC93C25,
        0x568DAAA9, 0x7530254F, 0x9F090439, 0x5E9F85C9,
        0xB3C49313, 0xF43A9ABB, 0x84E7E01B, 0x8E055BE5,
        0x91475DF7, 0x55E84827, 0x90A285BB, 0x5D19E1D5,
    ])]
[HashWide(
    WhenFalse =
    [
        0xFAAF07DD, 0x625C45BD, 0xC9F27FCB, 0x6D2523B1,
        0xA9D919BF, 0xC3EC1D97, 0xB8B208C7, 0x5D3ED947,
        0xB966942F, 0xFE9856B3, 0xFA3A3285, 0xAD55999D,
        0x9536A0F5, 0xAF816615, 0x9AF8D62D, 0xE3600729,
    ],
    WhenTrue =
    [
        0x6E2BF6A9, 0xCC74B3B7, 0x83B58237, 0x833E3E29,
        0x4473BBB1, 0xCBA11D5F, 0x685835CF, 0xC3D32AE1,
        0xDCDD5341, 0x94DDD769, 0xA1E92D39, 0x4583C801,
        0x5F17300D, 0x670D6809, 0x7AF32C49, 0xAE131389,
    ])]
public partial struct Bool4x4
{
    /// <summary>The first column.</summary>
    public Bool4 c0;

    /// <summary>The second column.</summary>
    public Bool4 c1;

    /// <summary>The third column.</summary>
    public Bool4 c2;

    /// <summary>The fourth column.</summary>
    public Bool4 c3;
}
