namespace Torvane.Mathematics;

/// <summary>A matrix of signed 32-bit integers with two rows and four columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers = [0x7AA07CD3, 0xAF642BA9, 0xA8F2213B, 0x9F3FDC37, 0xAC60D0C3, 0x9263662F, 0xE69626FF, 0xBD010EEB],
    Addend = 0x9CEDE1D1)]
[HashWide(
    Multipliers = [0x43BE0B51, 0xAF836EE1, 0xB130C137, 0x54834775, 0x7C022221, 0xA2D00EDF, 0xA8977779, 0x9F1C739B],
    Addend = 0x4B1BD187)]
public partial struct Int2x4
{
    /// <summary>The first column.</summary>
    public Int2 c0;

    /// <summary>The second column.</summary>
    public Int2 c1;

    /// <summary>The third column.</summary>
    public Int2 c2;

    /// <summary>The fourth column.</summary>
    public Int2 c3;
}
