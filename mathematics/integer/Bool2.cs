namespace Torvane.Mathematics;

/// <summary>A vector of two booleans.</summary>
/// <remarks>
/// Unlike every other vector, it names its fields in upper case, <see cref="X"/> and <see cref="Y"/>, while its swizzles,
/// such as <c>yx</c>, stay lower case. Callers rely on these names.
/// </remarks>
[Hash(WhenFalse = [0x90A285BB, 0x5D19E1D5], WhenTrue = [0xFAAF07DD, 0x625C45BD])]
[HashWide(WhenFalse = [0xC9F27FCB, 0x6D2523B1], WhenTrue = [0x6E2BF6A9, 0xCC74B3B7])]
public partial struct Bool2
{
    /// <summary>The first component.</summary>
    public bool X;

    /// <summary>The second component.</summary>
    public bool Y;
}
