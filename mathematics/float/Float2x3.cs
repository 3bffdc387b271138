namespace Torvane.Mathematics;

/// <summary>A matrix of <see cref="SoftFloat"/> values with two rows and three columns, stored by column.</summary>
[Hash(Multipliers = [0xE857DCE1, 0xF62213C5, 0x9CDAA959, 0xAA269ABF, 0xD54BA36F, 0xFD0847B9], Addend = 0x8189A683)]
[HashWide(Multipliers = [0xB139D651, 0xE7579997, 0xEF7D56C7, 0x66F38F0B, 0x624256A3, 0x5292ADE1], Addend = 0xD2E590E5)]
public partial struct Float2x3
{
    /// <summary>The first column.</summary>
    public Float2 c0;

    /// <summary>The second column.</summary>
    public Float2 c1;

    /// <summary>The third column.</summary>
    public Float2 c2;
}
