namespace Torvane.Mathematics;

public readonly partial struct SoftFloat
{
    /// <summary>Orders the values as integers, with both zeros at 0.</summary>
    private int OrderingKey => Signed(RawMagnitude, _rawValue);

    /// <summary>Whether the values are equal. +0 equals -0, and a NaN equals nothing.</summary>
    public static bool operator ==(SoftFloat f1, SoftFloat f2) => !f1.IsNaN() && f1.OrderingKey == f2.OrderingKey;

    /// <summary>Whether the values differ. A NaN differs from everything.</summary>
    public static bool operator !=(SoftFloat f1, SoftFloat f2) => !(f1 == f2);

    /// <summary>Whether the first value is less. False if either is a NaN.</summary>
    public static bool operator <(SoftFloat f1, SoftFloat f2) => AreOrdered(f1, f2) && f1.OrderingKey < f2.OrderingKey;

    /// <summary>Whether the first value is greater. False if either is a NaN.</summary>
    public static bool operator >(SoftFloat f1, SoftFloat f2) => f2 < f1;

    /// <summary>Whether the first value is less or equal. False if either is a NaN.</summary>
    public static bool operator <=(SoftFloat f1, SoftFloat f2) => AreOrdered(f1, f2) && f1.OrderingKey <= f2.OrderingKey;

    /// <summary>Whether the first value is greater or equal. False if either is a NaN.</summary>
    public static bool operator >=(SoftFloat f1, SoftFloat f2) => f2 <= f1;

    /// <summary>The greater value, or the second if they are equal. A NaN operand is the result.</summary>
    public static SoftFloat Max(SoftFloat val1, SoftFloat val2) => val1.IsNaN() || val1 > val2 ? val1 : val2;

    /// <summary>The lesser value, or the second if they are equal. A NaN operand is the result.</summary>
    public static SoftFloat Min(SoftFloat val1, SoftFloat val2) => val1.IsNaN() || val1 < val2 ? val1 : val2;

    /// <summary>-1, 0 or 1 as this sorts before, with or after the other value.</summary>
    /// <remarks>
    /// Two NaNs sort together. A single NaN sorts beyond the infinity of its own sign. So the order is not total once NaNs of
    /// both signs meet: each equals the other, yet one sorts above every number and one below, and a sort of such values can
    /// misorder even the finite ones. Take the NaNs out before sorting.
    /// </remarks>
    public int CompareTo(SoftFloat other) => IsNaN() && other.IsNaN() ? 0 : OrderingKey.CompareTo(other.OrderingKey);

    /// <summary>-1, 0 or 1 as this sorts before, with or after the boxed value.</summary>
    /// <exception cref="ArgumentException">The argument is null or of another type.</exception>
    public int CompareTo(object? obj) => obj is SoftFloat other ? CompareTo(other) : throw new ArgumentException(nameof(obj));

    /// <summary>Whether the values are equal or both NaNs.</summary>
    /// <remarks>Unlike <c>==</c>, it lets a NaN equal every NaN, so a scalar is a safe dictionary key; a vector is not.</remarks>
    public bool Equals(SoftFloat other) => CompareTo(other) == 0;

    /// <summary>Whether the object is a <see cref="SoftFloat"/> that equals this.</summary>
    public override bool Equals(object? obj) => obj is SoftFloat other && Equals(other);

    /// <summary>The bit pattern, with both zeros folded into one and all NaNs into another.</summary>
    public override int GetHashCode() => (int)(IsZero() ? RawZero : IsNaN() ? RawNaN : _rawValue);

    private static bool AreOrdered(SoftFloat f1, SoftFloat f2) => !f1.IsNaN() && !f2.IsNaN();
}
