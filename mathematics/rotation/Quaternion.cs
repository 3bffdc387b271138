namespace Torvane.Mathematics;

/// <summary>A rotation. It should have unit length, and nothing enforces that.</summary>
public partial struct Quaternion : IEquatable<Quaternion>, IFormattable
{
    /// <summary>The vector part in x, y and z, and the scalar part in w.</summary>
    public Float4 value;

    /// <summary>The quaternion with the given components.</summary>
    [MethodImpl(AggressiveInlining)]
    public Quaternion(SoftFloat x, SoftFloat y, SoftFloat z, SoftFloat w) => value = new(x, y, z, w);

    /// <summary>The quaternion with the given components.</summary>
    [MethodImpl(AggressiveInlining)]
    public Quaternion(Float4 value) => this.value = value;

    /// <summary>The unit quaternion of a rotation matrix.</summary>
    public Quaternion(Float3X3 m)
    {
        // Two sign bits pick a component that is far from zero, so that normalising loses nothing. -0 counts as negative.
        uint xSign = m.c0.x.RawSign;
        var trace = m.c1.y + m.c2.z.FlipSignBy(xSign);
        uint traceSign = trace.RawSign;

        var candidates = new Float4(
            One + Abs(m.c0.x) + trace.FlipSignBy(traceSign),
            m.c0.y + m.c1.x.FlipSignBy(~xSign ^ traceSign),
            m.c2.x + m.c0.z.FlipSignBy(~traceSign),
            m.c1.z + m.c2.y.FlipSignBy(~xSign));
        value = Math.Normalize((m.c0.x.IsNegative(), trace.IsNegative()) switch
        {
            (false, true) => candidates,
            (true, true) => candidates.zwxy,
            (false, false) => candidates.wzyx,
            (true, false) => candidates.yxwz,
        });
    }

    /// <summary>The unit quaternion of the rotation in the upper-left 3x3 block.</summary>
    public Quaternion(Float4X4 m) : this(new Float3X3(m)) { }

    /// <summary>No rotation: (0, 0, 0, 1).</summary>
    public static Quaternion Identity => new(Zero, Zero, Zero, One);

    /// <summary>The quaternion with the given components.</summary>
    [MethodImpl(AggressiveInlining)]
    public static implicit operator Quaternion(Float4 v) => new(v);

    /// <summary>Whether every component equals its counterpart, as <c>==</c> decides.</summary>
    /// <remarks>
    /// A NaN equals nothing, itself included, and -0 equals +0 but hashes apart: a value with either is unsafe as a
    /// dictionary key.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public readonly bool Equals(Quaternion x) => value.Equals(x.value);

    /// <summary>Whether the boxed <see cref="Quaternion"/> equals this.</summary>
    /// <remarks>
    /// Null throws <see cref="NullReferenceException"/> and another type <see cref="InvalidCastException"/>; neither gives
    /// false. Callers may rely on that.
    /// </remarks>
    public override readonly bool Equals(object? x) => Equals((Quaternion)x!);

    /// <summary>The bits of <see cref="Math.Hash(Mathematics.Quaternion)"/>.</summary>
    /// <remarks>
    /// -0 and +0 hash differently although they are equal, and a NaN equals nothing: a value with either is unsafe as a
    /// dictionary key. Callers and peers may rely on these bits.
    /// </remarks>
    public override readonly int GetHashCode() => (int)Math.Hash(this);

    /// <summary>"quaternion" and the four components.</summary>
    /// <remarks>
    /// The numbers follow the current culture. For text that a program reads back, give the other overload a culture.
    /// </remarks>
    public override readonly string ToString() => $"quaternion({value.x}f, {value.y}f, {value.z}f, {value.w}f)";

    /// <summary>"quaternion" and the four components, each in the given number format and culture.</summary>
    public readonly string ToString(string? format, IFormatProvider? formatProvider)
    {
        return $"quaternion({Text(value.x)}f, {Text(value.y)}f, {Text(value.z)}f, {Text(value.w)}f)";

        string Text(SoftFloat component) => component.ToString(format, formatProvider);
    }
}
