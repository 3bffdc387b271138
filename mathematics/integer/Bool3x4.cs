namespace Torvane.Mathematics;

/// <summary>A matrix of booleans with three rows and four columns, stored by column.</summary>
[Hash(
    WhenFalse =
    [
        0x83B58237, 0x833E3E29, 0xA9D919BF,
        0x4473BBB1, 0xCBA11D5F, 0x685835CF,
        0xFA3A3285, 0xAD55999D, 0xDCDD5341,
        0x9536A0F5, 0xAF816615, 0x9AF8D62D,
    ],
    WhenTrue =
    [
        0xC3EC1D97, 0xB8B208C7, 0x5D3ED947,
        0xC3D32AE1, 0xB966942F, 0xFE9856B3,
        0x94DDD769, 0xA1E92D39, 0x4583C801,
        0xE3600729, 0x5F17300D, 0x670D6809,
    ])]
[HashWide(
    WhenFalse =
    [
        0x7AF32C49, 0xAE131389, 0x5D1B165B,
        0xAAC3C25D, 0xD21D0945, 0x88FCAB2D,
        0xCD266C89, 0xF1852A33, 0x77E35E77,
        0xD4DFF6D3, 0xCB634F4D, 0x9B13B92D,
    ],
    WhenTrue =
    [
        0x87096CD7, 0x4C7F6DD1, 0x4822A3E9,
        0x614DA60D, 0x5BA2C50B, 0x8C455ACB,
        0x863E3729, 0xE191B035, 0x68586FAF,
        0x4ABF0813, 0x86068063, 0xD75513F9,
    ])]
public partial struct Bool3x4
{
    /// <summary>The first column.</summary>
    public Bool3 c0;

    /// <summary>The second column.</summary>
    public Bool3 c1;

    /// <summary>The third column.</summary>
    public Bool3 c2;

    /// <summary>The fourth column.</summary>
    public Bool3 c3;
}
