namespace Torvane.Mathematics;

/// <summary>A matrix of <see cref="SoftFloat"/> values with three rows and three columns, stored by column.</summary>
[Hash(
    Multipliers =
    [
        0x713BD06F, 0x753AD6AD, 0xD19764C7,
        0xB5D0BF63, 0xF9102C5F, 0x9881FB9F,
        0x56A1530D, 0x804B722D, 0x738E50E5,
    ],
    Addend = 0x4FC93C25)]
[HashWide(
    Multipliers =
    [
        0xCD0445A5, 0xD2B90D9B, 0xD35C9B2D,
        0xA10D9E27, 0x568DAAA9, 0x7530254F,
        0x9F090439, 0x5E9F85C9, 0x8C4CA03F,
    ],
    Addend = 0xB8D969ED)]
public partial struct Float3X3
{
    /// <summary>The first column.</summary>
    public Float3 c0;

    /// <summary>The second column.</summary>
    public Float3 c1;

    /// <summary>The third column.</summary>
    public Float3 c2;
}
