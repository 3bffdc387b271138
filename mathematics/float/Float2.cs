namespace Torvane.Mathematics;

/// <summary>A vector of two <see cref="SoftFloat"/> values.</summary>
[Hash(Multipliers = [0xFA3A3285, 0xAD55999D], Addend = 0xDCDD5341)]
[HashWide(Multipliers = [0x94DDD769, 0xA1E92D39], Addend = 0x4583C801)]
public partial struct Float2
{
    /// <summary>The first component.</summary>
    public SoftFloat x;

    /// <summary>The second component.</summary>
    public SoftFloat y;
}
