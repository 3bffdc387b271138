namespace Torvane.Mathematics;

/// <summary>A matrix of booleans with three rows and three columns, stored by column.</summary>
[Hash(
    WhenFalse =
    [
        0xE7579997, 0xEF7D56C7, 0x66F38F0B,
        0xF25BE857, 0x9BC17CE7, 0xC8B86851,
        0x745ED837, 0x9CDC88F5, 0xFA62D721,
    ],
    WhenTrue =
    [
        0x624256A3, 0x5292ADE1, 0xD2E590E5,
        0x64095221, 0xADF428FF, 0xA3977109,
        0x7E4DB1CF, 0x68EEE0F5, 0xBC3B0A59,
    ])]
[HashWide(
    WhenFalse =
    [
        0x816EFB5D, 0xA24E82B7, 0x45A22087,
        0xB546F2A5, 0xBBCF63E7, 0xC53F4755,
        0xFE31134F, 0x712A34D7, 0x9D77A59B,
    ],
    WhenTrue =
    [
        0xFC104C3B, 0x5FFF6B19, 0x5E6CBF3B,
        0x6985C229, 0xE133B0B3, 0xC3E0A3B9,
        0x4942CA39, 0xB40EC62D, 0x565ED63F,
    ])]
public partial struct Bool3x3
{
    /// <summary>The first column.</summary>
    public Bool3 c0;

    /// <summary>The second column.</summary>
    public Bool3 c1;

    /// <summary>The third column.</summary>
    public Bool3 c2;
}
