namespace Torvane.Mathematics;

/// <summary>A matrix of booleans with two rows and three columns, stored by column.</summary>
[Hash(
    WhenFalse = [0x7BE39F3B, 0xFAB9913F, 0xDB3DE101, 0x7B6D1B4B, 0xFC6014F9, 0x6BF6693F],
    WhenTrue = [0xB4501269, 0xE04B89FD, 0x58399E77, 0x5EAC29C9, 0x9D1B1D9B, 0xF842F5C1])]
[HashWide(
    WhenFalse = [0xA47EC335, 0xA477DF57, 0xAFBEE253, 0x5B419C01, 0xF9EA92D5, 0xC2FAFCB9],
    WhenTrue = [0xC4B1493F, 0xBA0966D3, 0x515D90F5, 0xEC9F68F3, 0x616E9CA1, 0xC5C5394B])]
public partial struct Bool2x3
{
    /// <summary>The first column.</summary>
    public Bool2 c0;

    /// <summary>The second column.</summary>
    public Bool2 c1;

    /// <summary>The third column.</summary>
    public Bool2 c2;
}
