namespace Torvane.Mathematics;

/// <summary>A matrix of signed 32-bit integers with four rows and two columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers = [0xFAAF07DD, 0x625C45BD, 0xC9F27FCB, 0x6D2523B1, 0x6E2BF6A9, 0xCC74B3B7, 0x83B58237, 0x833E3E29],
    Addend = 0xA9D919BF)]
[HashWide(
    Multipliers = [0xC3EC1D97, 0xB8B208C7, 0x5D3ED947, 0x4473BBB1, 0xCBA11D5F, 0x685835CF, 0xC3D32AE1, 0xB966942F],
    Addend = 0xFE9856B3)]
public partial struct Int4x2
{
    /// <summary>The first column.</summary>
    public Int4 c0;

    /// <summary>The second column.</summary>
    public Int4 c1;
}
