global using HardQuaternion = System.Numerics.Quaternion;
global using Matrix4x4 = System.Numerics.Matrix4x4;
global using Vector3 = System.Numerics.Vector3;
using System.Runtime.CompilerServices;

namespace Torvane.Mathematics.Tests;

/// <summary>
/// The same bits as the types of System.Numerics. Its matrices are stored by row and act on row vectors, so the same bits are
/// the same transform, and products are written in the opposite order.
/// </summary>
internal static class Hardware
{
    /// <summary>The documented bound for what is built from arithmetic and roots, on inputs of about unit size.</summary>
    public const double Fine = 1e-5;

    /// <summary>The bound for what is built from the coarse sine.</summary>
    public const double Coarse = 0.006;

    public const int Trials = 2000;

    public static Vector3 Hard(this Float3 v) => Unsafe.BitCast<Float3, Vector3>(v);

    public static Matrix4x4 Hard(this Float4X4 m) => Unsafe.BitCast<Float4X4, Matrix4x4>(m);

    public static HardQuaternion Hard(this Quaternion q) => Unsafe.BitCast<Quaternion, HardQuaternion>(q);

    public static Matrix4x4 Hard(this RigidTransform t) =>
        Matrix4x4.CreateFromQuaternion(t._rot.Hard()) * Matrix4x4.CreateTranslation(t._pos.Hard());

    /// <summary>A quaternion and its negation are one rotation.</summary>
    public static void AssertSameRotation(HardQuaternion expected, Quaternion actual, double tolerance) =>
        AssertNear(HardQuaternion.Dot(expected, actual.Hard()) < 0 ? -expected : expected, actual, tolerance);
}
