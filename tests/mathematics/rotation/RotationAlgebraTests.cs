/*
 * Checks quaternion and rigid transform arithmetic against System.Numerics on random samples, then
 * fixes a few results exactly. Each sample goes through Hard() to the processor's types and in
 * parallel through the Math function, and AssertNear compares the two within a tolerance.
 * Degenerate input and the Slerp threshold have set cases instead, compared by bits or by Equals.
 */
using static Torvane.Mathematics.Tests.Hardware;

namespace Torvane.Mathematics.Tests;

public class RotationAlgebraTests
{
    private readonly Samples _samples = new();

    [Fact]
    public void Quaternion_algebra_agrees_with_System_Numerics()
    {
        for (int i = 0; i < Trials; i++)
        {
            var (a, b, v, t) = (_samples.Rotation(), _samples.Rotation(), _samples.Point(), Math.Abs(_samples.Unit()));
            Quaternion doubled = a.value * F(2);

            AssertNear(a.Hard() * b.Hard(), Math.Mul(a, b), Fine);
            // The inverse of a quaternion of length 2 has length one half, so a mere conjugate
            // would fail here.
            AssertNear(HardQuaternion.Inverse(doubled.Hard()), Math.Inverse(doubled), Fine);
            AssertNear(a, Math.NormalizeSafe(doubled), Fine);
            AssertNear(Vector3.Transform(v.Hard(), a.Hard()), Math.Mul(a, v), Fine);
            AssertNear(Vector3.Transform(Vector3.UnitZ, a.Hard()), Math.Forward(a), Fine);
            AssertNear(HardQuaternion.Lerp(a.Hard(), b.Hard(), (float)t), Math.Nlerp(a, b, t), Fine);
            AssertNear(HardQuaternion.Slerp(a.Hard(), b.Hard(), (float)t), Math.Slerp(a, b, t), 0.02);
        }
    }

    [Fact]
    public void The_exponential_undoes_the_logarithm()
    {
        for (int i = 0; i < Trials; i++)
        {
            var unit = _samples.Rotation();
            Quaternion doubled = unit.value * F(2);

            AssertNear(unit, Math.Unitexp(Math.Unitlog(unit)), Coarse);
            // The length of 2 has to come back as well, so Log must carry it next to the turn.
            AssertNear(doubled, Math.Exp(Math.Log(doubled)), Coarse);
        }
    }

    [Fact]
    public void Rigid_transforms_act_as_their_matrices_do()
    {
        for (int i = 0; i < Trials; i++)
        {
            RigidTransform a = new(_samples.Rotation(), _samples.Point()), b = new(_samples.Rotation(), _samples.Point());
            var v = _samples.Vector();

            // System.Numerics multiplies row vectors from the left, so b stands first in its
            // product, while Mul(a, b) also applies b first and then a.
            AssertNear(b.Hard() * a.Hard(), Math.Mul(a, b).Hard(), Fine);
            AssertNear(Matrix4x4.Identity, a.Hard() * Math.Inverse(a).Hard(), Fine);
            AssertNear(Vector3.Transform(v.xyz.Hard(), a.Hard()), Math.Transform(a, v.xyz), Fine);
            AssertNear(Vector3.TransformNormal(v.xyz.Hard(), a.Hard()), Math.Rotate(a, v.xyz), Fine);
            AssertNear(Math.Mul(new Float4X4(a), v), Math.Mul(a, v), Fine);
        }
    }

    [Fact]
    public void Degenerate_quaternions_give_the_agreed_bits()
    {
        Quaternion identity = Quaternion.Identity, zero = Float4.zero;

        AssertBits(F(NaN, NaN, NaN, 1), Math.Exp(zero).value);
        AssertBits(F(NaN, NaN, NaN, 0), Math.Log(identity).value);
        AssertBits(F(NaN, NaN, NaN, 0), Math.Unitlog(identity).value);
        AssertBits(F(NaN, NaN, NaN, NaN), Math.Inverse(zero).value);
        AssertBits(identity, Math.NormalizeSafe(zero));
        // The NaN keeps its sign while both zeros change theirs.
        AssertBits(F(-NaN, -0f, 0, 1), Math.Conjugate(F(-NaN, 0, -0f, 1)).value);
        AssertBits(new(F(-0f, -0f, -0f, 1), Float3.zero), Math.Inverse(RigidTransform.Identity));
    }

    [Theory]
    [InlineData(0x3F7FDF3Bu, true)]
    [InlineData(0x3F7FDF3Au, false)]
    public void Slerp_turns_to_Nlerp_exactly_at_its_threshold(uint cosine, bool isLinear)
    {
        // The dot product with the identity is the raw cosine itself, about 0.9995, so the two
        // cases lie one bit apart on either side of the threshold. An x of 0.0316 brings the
        // length close to 1.
        Quaternion from = Quaternion.Identity, to = F(0.0316f, 0, 0, Raw(cosine));

        Assert.Equal(isLinear, Math.Slerp(from, to, F(0.5f)).Equals(Math.Nlerp(from, to, F(0.5f))));
    }
}
