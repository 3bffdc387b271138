namespace Torvane.Mathematics.Tests;

/// <summary>Seeded inputs. They are made in integer code, so they are the same on every machine.</summary>
internal sealed class Samples(int seed = 1)
{
    private static readonly uint[] Special =
    [
        0x00000000, 0x00000001, 0x007FFFFF, 0x00800000, 0x3F000000, 0x3F800000, 0x40000000, 0x40400000,
        0x4F000000, 0x7F7FFFFF, 0x7F800000, 0x7F800001, 0x7FC00000, 0x7FFFFFFF,
    ];

    private readonly Random _random = new(seed);

    public int Below(int limit) => _random.Next(limit);

    public uint Word() => (uint)_random.Next(1 << 16) << 16 | (uint)_random.Next(1 << 16);

    /// <summary>Any pattern. Special values, subnormals and values of like size are all frequent.</summary>
    public SoftFloat Any() => Below(8) switch
    {
        0 or 1 => SoftFloat.FromRaw(Special[Below(Special.Length)] ^ (Word() & 0x80000000)),
        2 => SoftFloat.FromRaw(Word()),
        3 => SoftFloat.FromParts(Below(2) == 0, (uint)Below(3), Word() >> Below(32)),
        _ => Scaled(-12, 16),
    };

    /// <summary>A value of random sign with a magnitude from 2^low up to 2^high.</summary>
    public SoftFloat Scaled(int low, int high) =>
        SoftFloat.FromParts(Below(2) == 0, (uint)(127 + low + Below(high - low)), Word());

    /// <summary>A value spread evenly from -1 to 1.</summary>
    public SoftFloat Unit() => (SoftFloat)(Below(1 << 24) - (1 << 23)) / (SoftFloat)(1 << 23);

    public Float3 Point() => new(Unit(), Unit(), Unit());

    public Float4 Vector() => new(Point(), Unit());

    public Quaternion Rotation() => Math.Normalize(Vector());

    /// <summary>A boxed value of any type that the library's functions take.</summary>
    public object Of(Type type) => type switch
    {
        _ when type == typeof(SoftFloat) => Any(),
        _ when type == typeof(float) => (float)Scaled(-12, 16),
        _ when type == typeof(bool) => Below(2) == 0,
        _ when type == typeof(int) => Integer(),
        _ when type == typeof(uint) => (uint)Integer(),
        _ when type == typeof(long) => (long)Integer() << Below(33),
        _ when type == typeof(ulong) => (ulong)Integer() << Below(33),
        _ when type == typeof(Math.RotationOrder) => (Math.RotationOrder)Below(7),
        _ when type == typeof(Math.ShuffleComponent) => (Math.ShuffleComponent)(Below(2) + 4 * Below(2)),
        _ => Elements.Build(type, Of),
    };

    private int Integer() => Below(8) switch
    {
        0 => int.MinValue,
        1 or 2 => Below(5) - 2,
        _ => (int)Word() >> Below(32),
    };
}
