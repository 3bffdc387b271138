namespace Torvane.Mathematics;

/// <summary>A matrix of unsigned 32-bit integers with three rows and three columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(
    Multipliers =
    [
        0xAC60D0C3, 0x9263662F, 0xE69626FF,
        0xBD010EEB, 0x9CEDE1D1, 0x43BE0B51,
        0xAF836EE1, 0xB130C137, 0x54834775,
    ],
    Addend = 0x7C022221)]
[HashWide(
    Multipliers =
    [
        0xA2D00EDF, 0xA8977779, 0x9F1C739B,
        0x4B1BD187, 0x9DF50593, 0xF18EEB85,
        0x9E19BFC3, 0x8196B06F, 0xD24EFA19,
    ],
    Addend = 0x7D8048BB)]
public partial struct UInt3x3
{
    /// <summary>The first column.</summary>
    public UInt3 c0;

    /// <summary>The second column.</summary>
    public UInt3 c1;

    /// <summary>The third column.</summary>
    public UInt3 c2;
}
