namespace Torvane.Mathematics;

/// <summary>A matrix of booleans with three rows and two columns, stored by column.</summary>
[Hash(
    WhenFalse = [0x9C9F0823, 0x5A9CA13B, 0xAFCDD5EF, 0xEADF0775, 0x747A9D7B, 0x4111F799],
    WhenTrue = [0xA88D187D, 0xCF6EBA1D, 0x9D88E5A1, 0xB5F05AF1, 0xFD80290B, 0x8B65ADB7])]
[HashWide(
    WhenFalse = [0xDFF4F563, 0x7069770D, 0xD1224537, 0xE3AD9FE5, 0xCE1CF8BF, 0x7BE39F3B],
    WhenTrue = [0xE99ED6F3, 0x48125549, 0xEEE2123B, 0xFAB9913F, 0xB4501269, 0xE04B89FD])]
public partial struct Bool3x2
{
    /// <summary>The first column.</summary>
    public Bool3 c0;

    /// <summary>The second column.</summary>
    public Bool3 c1;
}
