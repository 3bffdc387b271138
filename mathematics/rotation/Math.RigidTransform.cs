namespace Torvane.Mathematics;

public static partial class Math
{
    private const uint PositionHashMultiplier = 0xC5C5394B;

    /// <summary>The transform that applies a rotation and then a translation.</summary>
    [MethodImpl(AggressiveInlining)]
    public static RigidTransform RigidTransform(Quaternion rot, Float3 pos) => new(rot, pos);

    /// <summary>The transform that applies a rotation and then a translation.</summary>
    [MethodImpl(AggressiveInlining)]
    public static RigidTransform RigidTransform(Float3X3 rotation, Float3 translation) => new(rotation, translation);

    /// <summary>The rotation and the translation of an affine matrix.</summary>
    [MethodImpl(AggressiveInlining)]
    public static RigidTransform RigidTransform(Float4X4 transform) => new(transform);

    /// <summary>The transform that undoes the given one.</summary>
    [MethodImpl(AggressiveInlining)]
    public static RigidTransform Inverse(RigidTransform t)
    {
        var rotation = Inverse(t._rot);
        return new(rotation, Rotate(rotation, -t._pos));
    }

    /// <summary>The transform that applies b and then a.</summary>
    [MethodImpl(AggressiveInlining)]
    public static RigidTransform Mul(RigidTransform a, RigidTransform b) => new(Mul(a._rot, b._rot), Transform(a, b._pos));

    /// <summary>A homogeneous vector under the transform: w weighs the translation and stays as it is.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float4 Mul(RigidTransform a, Float4 pos) => new(Rotate(a, pos.xyz) + a._pos * pos.w, pos.w);

    /// <summary>A direction under the transform, which only rotates it.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Rotate(RigidTransform a, Float3 dir) => Rotate(a._rot, dir);

    /// <summary>A point under the transform.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Float3 Transform(RigidTransform a, Float3 pos) => Rotate(a, pos) + a._pos;

    /// <summary>A 32-bit hash of the seven components.</summary>
    /// <remarks>-0 and +0 hash differently although they are equal. Callers and peers may rely on these bits.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static uint Hash(RigidTransform t) => Hash(t._rot) + PositionHashMultiplier * Hash(t._pos);

    /// <summary>Four 32-bit hashes, each of one component of the rotation and one of the translation.</summary>
    /// <remarks>-0 and +0 hash differently although they are equal. Callers and peers may rely on these bits.</remarks>
    [MethodImpl(AggressiveInlining)]
    public static UInt4 HashWide(RigidTransform t) => HashWide(t._rot) + PositionHashMultiplier * HashWide(t._pos).xyzz;
}
