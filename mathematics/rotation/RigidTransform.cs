namespace Torvane.Mathematics;

/// <summary>A rotation followed by a translation.</summary>
public partial struct RigidTransform
{
    /// <summary>The transform that moves nothing.</summary>
    public static readonly RigidTransform Identity = Translate(Float3.zero);

    /// <summary>The rotation.</summary>
    public Quaternion _rot;

    /// <summary>The translation.</summary>
    public Float3 _pos;

    /// <summary>The transform that applies a rotation and then a translation.</summary>
    [MethodImpl(AggressiveInlining)]
    public RigidTransform(Quaternion rotation, Float3 translation) => (_rot, _pos) = (rotation, translation);

    /// <summary>The transform that applies a rotation and then a translation.</summary>
    [MethodImpl(AggressiveInlining)]
    public RigidTransform(Float3X3 rotation, Float3 translation) : this(new Quaternion(rotation), translation) { }

    /// <summary>The rotation and the translation of an affine matrix.</summary>
    [MethodImpl(AggressiveInlining)]
    public RigidTransform(Float4X4 transform) : this(new Quaternion(transform), transform.c3.xyz) { }

    /// <summary>The rotation about a unit axis by an angle in radians.</summary>
    /// <remarks>Its rotation is seldom of unit length: for angles within a turn either way, it is up to 0.0018 off.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static RigidTransform AxisAngle(Float3 axis, SoftFloat angle) => new(Quaternion.AxisAngle(axis, angle), Float3.zero);

    /// <summary>The rotation by three angles in radians, in the given order. An unknown order gives the identity.</summary>
    /// <remarks>Its rotation is seldom of unit length: for angles within a turn either way, it is up to 0.0052 off.</remarks>
    [EulerFamily, MethodImpl(AggressiveInlining)]
    public static RigidTransform Euler(Float3 xyz, Math.RotationOrder order = Math.RotationOrder.Default) =>
        new(Quaternion.Euler(xyz, order), Float3.zero);

    /// <summary>The rotation about the x axis by an angle in radians.</summary>
    /// <remarks>Its rotation is seldom of unit length: for angles within a turn either way, it is up to 0.0018 off.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static RigidTransform RotateX(SoftFloat angle) => new(Quaternion.RotateX(angle), Float3.zero);

    /// <summary>The rotation about the y axis by an angle in radians.</summary>
    /// <remarks>Its rotation is seldom of unit length: for angles within a turn either way, it is up to 0.0018 off.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static RigidTransform RotateY(SoftFloat angle) => new(Quaternion.RotateY(angle), Float3.zero);

    /// <summary>The rotation about the z axis by an angle in radians.</summary>
    /// <remarks>Its rotation is seldom of unit length: for angles within a turn either way, it is up to 0.0018 off.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static RigidTransform RotateZ(SoftFloat angle) => new(Quaternion.RotateZ(angle), Float3.zero);

    /// <summary>The translation by a vector.</summary>
    [MethodImpl(AggressiveInlining)]
    public static RigidTransform Translate(Float3 vector) => new(Quaternion.Identity, vector);

    /// <summary>Whether every component equals its counterpart, as <c>==</c> decides.</summary>
    /// <remarks>
    /// A NaN equals nothing, itself included, and -0 equals +0 but hashes apart: a value with either is unsafe as a
    /// dictionary key.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public readonly bool Equals(RigidTransform x) => _rot.Equals(x._rot) && _pos.Equals(x._pos);

    /// <summary>Whether the boxed <see cref="RigidTransform"/> equals this.</summary>
    /// <remarks>
    /// Null throws <see cref="NullReferenceException"/> and another type <see cref="InvalidCastException"/>; neither gives
    /// false. Callers may rely on that.
    /// </remarks>
    public override readonly bool Equals(object? x) => Equals((RigidTransform)x!);

    /// <summary>The bits of <see cref="Math.Hash(Mathematics.RigidTransform)"/>.</summary>
    /// <remarks>
    /// -0 and +0 hash differently although they are equal, and a NaN equals nothing: a value with either is unsafe as a
    /// dictionary key. Callers and peers may rely on these bits.
    /// </remarks>
    public override readonly int GetHashCode() => (int)Math.Hash(this);

    /// <summary>The type's name, the rotation and the translation.</summary>
    /// <remarks>
    /// The numbers follow the current culture. For text that a program reads back, give the other overload a culture.
    /// </remarks>
    public override readonly string ToString()
    {
        var (r, p) = (_rot.value, _pos);
        return $"RigidTransform(({r.x}f, {r.y}f, {r.z}f, {r.w}f),  ({p.x}f, {p.y}f, {p.z}f))";
    }

    /// <summary>The type's name, the rotation and the translation, in the given number format and culture.</summary>
    public readonly string ToString(string? format, IFormatProvider? formatProvider)
    {
        var (r, p) = (_rot.value, _pos);
        return $"RigidTransform(({Text(r.x)}f, {Text(r.y)}f, {Text(r.z)}f, {Text(r.w)}f),  "
            + $"({Text(p.x)}f, {Text(p.y)}f, {Text(p.z)}f))";

        string Text(SoftFloat component) => component.ToString(format, formatProvider);
    }
}
