namespace Torvane.Mathematics;

/// <summary>A matrix of booleans with two rows and two columns, stored by column.</summary>
[Hash(
    WhenFalse = [0x7AF32C49, 0xAE131389, 0x4C7F6DD1, 0x4822A3E9],
    WhenTrue = [0x5D1B165B, 0x87096CD7, 0xAAC3C25D, 0xD21D0945])]
[HashWide(
    WhenFalse = [0x88FCAB2D, 0x614DA60D, 0xCD266C89, 0xF1852A33],
    WhenTrue = [0x5BA2C50B, 0x8C455ACB, 0x77E35E77, 0x863E3729])]
public partial struct Bool2x2
{
    /// <summary>The first column.</summary>
    public Bool2 c0;

    /// <summary>The second column.</summary>
    public Bool2 c1;
}
