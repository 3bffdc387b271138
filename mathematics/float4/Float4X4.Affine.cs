namespace Torvane.Mathematics;

public partial struct Float4X4
{
    /// <summary>The transform that applies a rotation and then a translation.</summary>
    public Float4X4(Float3X3 rotation, Float3 translation)
    {
        c0 = new(rotation.c0, Zero);
        c1 = new(rotation.c1, Zero);
        c2 = new(rotation.c2, Zero);
        c3 = new(translation, One);
    }

    /// <summary>The transform that applies a rotation and then a translation.</summary>
    public Float4X4(Quaternion rotation, Float3 translation) : this(new Float3X3(rotation), translation) { }

    /// <summary>The matrix of a rigid transform.</summary>
    public Float4X4(RigidTransform transform) : this(transform._rot, transform._pos) { }

    /// <summary>The rotation about a unit axis by an angle in radians.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.0018
    /// off, so the matrix scales a little.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 AxisAngle(Float3 axis, SoftFloat angle)
    {
        Math.SinCos(angle, out var s, out var c);
        var m = Linear(Float3X3.AxisAngle(axis, s, c));

        // The last row is +0 for finite arguments. It is computed, so any other argument shows in it as a NaN.
        var lastRow = axis * (Zero - Zero * c) + Zero;
        (m.c0.w, m.c1.w, m.c2.w) = (lastRow.x, lastRow.y, lastRow.z);
        return m;
    }

    /// <summary>The rotation by three angles in radians, in the given order. An unknown order gives the identity.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.004
    /// off, so the matrix scales a little.
    /// </remarks>
    [EulerFamily, MethodImpl(AggressiveInlining)]
    public static Float4X4 Euler(Float3 xyz, Math.RotationOrder order = Math.RotationOrder.Default) =>
        Linear(Float3X3.Euler(xyz, order));

    /// <summary>The rotation about the x axis by an angle in radians.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.0018
    /// off, so the matrix scales a little.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 RotateX(SoftFloat angle) => Linear(Float3X3.RotateX(angle));

    /// <summary>The rotation about the y axis by an angle in radians.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.0018
    /// off, so the matrix scales a little.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 RotateY(SoftFloat angle) => Linear(Float3X3.RotateY(angle));

    /// <summary>The rotation about the z axis by an angle in radians.</summary>
    /// <remarks>
    /// Its columns are seldom of unit length: for angles within a turn either way, the coarse sine leaves them up to 0.0018
    /// off, so the matrix scales a little.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 RotateZ(SoftFloat angle) => Linear(Float3X3.RotateZ(angle));

    /// <summary>The same scale on every axis.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 Scale(SoftFloat s) => Linear(Float3X3.Scale(s));

    /// <summary>A scale for each axis.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 Scale(SoftFloat x, SoftFloat y, SoftFloat z) => Linear(Float3X3.Scale(x, y, z));

    /// <summary>A scale for each axis.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 Scale(Float3 scales) => Linear(Float3X3.Scale(scales));

    /// <summary>The translation by a vector.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 Translate(Float3 vector) => new(Float3X3.identity, vector);

    /// <summary>The transform that places an object at the eye with +z toward the target. A view matrix is its inverse.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 LookAt(Float3 eye, Float3 target, Float3 up) =>
        new(Float3X3.LookRotation(Math.Normalize(target - eye), up), eye);

    /// <summary>The transform that scales, then rotates, then translates.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 TRS(Float3 translation, Quaternion rotation, Float3 scale)
    {
        var r = new Float3X3(rotation);
        return new(new Float3X3(r.c0 * scale.x, r.c1 * scale.y, r.c2 * scale.z), translation);
    }

    private static Float4X4 Linear(Float3X3 block) => new(block, Float3.zero);
}
