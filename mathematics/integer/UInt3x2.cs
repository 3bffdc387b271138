namespace Torvane.Mathematics;

/// <summary>A matrix of unsigned 32-bit integers with three rows and two columns, stored by column.</summary>
/// <remarks>Its arithmetic wraps modulo 2^32 and never throws.</remarks>
[Hash(Multipliers = [0x515D90F5, 0xEC9F68F3, 0xF9EA92D5, 0xC2FAFCB9, 0x616E9CA1, 0xC5C5394B], Addend = 0xCAE78587)]
[HashWide(Multipliers = [0x7A1541C9, 0xF83BD927, 0x6A243BCB, 0x509B84C9, 0x91D13847, 0x52F7230F], Addend = 0xCF286E83)]
public partial struct UInt3x2
{
    /// <summary>The first column.</summary>
    public UInt3 c0;

    /// <summary>The second column.</summary>
    public UInt3 c1;
}
