namespace Torvane.Mathematics;

/// <summary>A vector of four <see cref="SoftFloat"/> values.</summary>
[Hash(Multipliers = [0xE69626FF, 0xBD010EEB, 0x9CEDE1D1, 0x43BE0B51], Addend = 0xAF836EE1)]
[HashWide(Multipliers = [0xB130C137, 0x54834775, 0x7C022221, 0xA2D00EDF], Addend = 0xA8977779)]
public partial struct Float4
{
    /// <summary>The first component.</summary>
    public SoftFloat x;

    /// <summary>The second component.</summary>
    public SoftFloat y;

    /// <summary>The third component.</summary>
    public SoftFloat z;

    /// <summary>The fourth component.</summary>
    public SoftFloat w;
}
