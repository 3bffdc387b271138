namespace Torvane.Mathematics;

/// <summary>A vector of four signed 32-bit integers.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0x6E050B01, 0x750FDBF5, 0x7F3DD499, 0x52EAAEBB], Addend = 0x4599C793)]
[HashWide(Multipliers = [0x83B5E729, 0xC267163F, 0x67BC9149, 0xAD7C5EC1], Addend = 0x822A7D6D)]
public partial struct Int4
{
    /// <summary>The first component.</summary>
    public int x;

    /// <summary>The second component.</summary>
    public int y;

    /// <summary>The third component.</summary>
    public int z;

    /// <summary>The fourth component.</summary>
    public int w;
}
