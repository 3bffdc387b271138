namespace Torvane.Mathematics;

public static partial class Math
{
    /// <summary>The upper-left block of a larger matrix.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3X3 Float3X3(Float4X4 f4X4) => new(f4X4);

    /// <summary>The rotation of a quaternion, which must have unit length.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3X3 Float3X3(Quaternion rotation) => new(rotation);

    /// <summary>The transform that applies a rotation and then a translation.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 Float4X4(Float3X3 rotation, Float3 translation) => new(rotation, translation);

    /// <summary>The transform that applies a rotation and then a translation.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 Float4X4(Quaternion rotation, Float3 translation) => new(rotation, translation);

    /// <summary>The matrix of a rigid transform.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4X4 Float4X4(RigidTransform transform) => new(transform);

    /// <summary>An orthonormal basis from the first two columns, or the identity if they span no plane.</summary>
    /// <remarks>
    /// The second column is projected on the first as it stands, so the result is orthogonal only if the first has unit
    /// length. Callers and peers may rely on these bits.
    /// </remarks>
    [MethodImpl(AggressiveInlining)]
    public static Float3X3 Orthonormalize(Float3X3 i)
    {
        const uint Shortest = 0x0DA24260; // 1e-30

        var u = i.c0;
        var v = i.c1 - u * Dot(i.c1, u);
        SoftFloat uLength = Length(u), vLength = Length(v);
        (u, v) = uLength > FromRaw(Shortest) && vLength > FromRaw(Shortest) ? (u / uLength, v / vLength) : (Right(), Up());
        return new(u, v, Cross(u, v));
    }
}
