namespace Torvane.Mathematics;

/// <summary>A vector of three booleans.</summary>
[Hash(WhenFalse = [0xA1E92D39, 0x4583C801, 0x9536A0F5], WhenTrue = [0xAF816615, 0x9AF8D62D, 0xE3600729])]
[HashWide(WhenFalse = [0x5F17300D, 0x670D6809, 0x7AF32C49], WhenTrue = [0xAE131389, 0x5D1B165B, 0x87096CD7])]
public partial struct Bool3
{
    /// <summary>The first component.</summary>
    public bool x;

    /// <summary>The second component.</summary>
    public bool y;

    /// <summary>The third component.</summary>
    public bool z;
}
