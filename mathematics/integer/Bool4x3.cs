namespace Torvane.Mathematics;

/// <summary>A matrix of booleans with four rows and three columns, stored by column.</summary>
[Hash(
    WhenFalse =
    [
        0xEADF0775, 0x747A9D7B, 0x4111F799, 0xB5F05AF1,
        0xD1224537, 0xE99ED6F3, 0x48125549, 0xEEE2123B,
        0xB4501269, 0xE04B89FD, 0xDB3DE101, 0x7B6D1B4B,
    ],
    WhenTrue =
    [
        0xFD80290B, 0x8B65ADB7, 0xDFF4F563, 0x7069770D,
        0xE3AD9FE5, 0xCE1CF8BF, 0x7BE39F3B, 0xFAB9913F,
        0x58399E77, 0x5EAC29C9, 0xFC6014F9, 0x6BF6693F,
    ])]
[HashWide(
    WhenFalse =
    [
        0x9D1B1D9B, 0xF842F5C1, 0xA47EC335, 0xA477DF57,
        0x515D90F5, 0xEC9F68F3, 0xF9EA92D5, 0xC2FAFCB9,
        0xF83BD927, 0x6A243BCB, 0x509B84C9, 0x91D13847,
    ],
    WhenTrue =
    [
        0xC4B1493F, 0xBA0966D3, 0xAFBEE253, 0x5B419C01,
        0x616E9CA1, 0xC5C5394B, 0xCAE78587, 0x7A1541C9,
        0x52F7230F, 0xCF286E83, 0xE121E6AD, 0xC9CA1249,
    ])]
public partial struct Bool4x3
{
    /// <summary>The first column.</summary>
    public Bool4 c0;

    /// <summary>The second column.</summary>
    public Bool4 c1;

    /// <summary>The third column.</summary>
    public Bool4 c2;
}
