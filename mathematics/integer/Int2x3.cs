namespace Torvane.Mathematics;

/// <summary>A matrix of signed 32-bit integers with two rows and three columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0xCAE78587, 0x7A1541C9, 0xF83BD927, 0x6A243BCB, 0x509B84C9, 0x91D13847], Addend = 0x52F7230F)]
[HashWide(Multipliers = [0xCF286E83, 0xE121E6AD, 0xC9CA1249, 0x69B60C81, 0xE0EB6C25, 0xF648BEAB], Addend = 0x6BDB2B07)]
public partial struct Int2x3
{
    /// <summary>The first column.</summary>
    public Int2 c0;

    /// <summary>The second column.</summary>
    public Int2 c1;

    /// <summary>The third column.</summary>
    public Int2 c2;
}
