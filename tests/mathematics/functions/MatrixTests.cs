/*
 * Checks matrix products, inverses, builders, projections and integer determinants. Random cases
 * are compared with System.Numerics, and fixed inputs with values worked out by hand, some of them
 * bit for bit. WellConditioned makes random matrices that can be inverted, and Padded widens the
 * smaller ones so that a single 4×4 check serves every size. The zeros of an inverse are compared
 * with their signs.
 */
using static Torvane.Mathematics.Tests.Hardware;

namespace Torvane.Mathematics.Tests;

public class MatrixTests
{
    private readonly Samples _samples = new();

    [Fact]
    public void Products_inverses_and_determinants_agree_with_System_Numerics()
    {
        for (int i = 0; i < Trials; i++)
        {
            var (a, b, point) = (WellConditioned(), WellConditioned(), _samples.Point());
            var block3 = new Float3X3(a);
            var block2 = new Float2X2(a.c0.xy, a.c1.xy);

            // System.Numerics puts a row vector on the left, so the matrix that acts first stands
            // first there, and the factors swap.
            AssertNear(b.Hard() * a.Hard(), Math.Mul(a, b), Fine);
            AssertNear(Vector3.Transform(point.Hard(), a.Hard()), Math.Transform(a, point), Fine);
            AssertNear(Vector3.TransformNormal(point.Hard(), a.Hard()), Math.Rotate(a, point), Fine);
            AssertInverse(a, Math.Inverse(a), Math.Determinant(a));
            AssertInverse(Padded(block3), Padded(Math.Inverse(block3)), Math.Determinant(block3));
            AssertInverse(Padded(block2), Padded(Math.Inverse(block2)), Math.Determinant(block2));
        }

        static void AssertInverse(Float4X4 m, Float4X4 inverse, SoftFloat determinant)
        {
            // Invert returns false for a singular matrix, so an unusable sample fails here and not
            // as a puzzling difference below.
            Assert.True(Matrix4x4.Invert(m.Hard(), out var expected));
            AssertNear(expected, inverse, Fine);
            AssertNear(m.Hard().GetDeterminant(), determinant, Fine);
        }
    }

    [Fact]
    public void Affine_builders_and_the_fast_inverse_agree_with_System_Numerics()
    {
        for (int i = 0; i < Trials; i++)
        {
            var (rigid, scale) = (new RigidTransform(_samples.Rotation(), _samples.Point()), _samples.Point());
            // The shift along z moves the target away from the eye, since a view direction of no
            // length, or one along the up vector, gives no basis.
            var (eye, target) = (_samples.Point(), _samples.Point() + F(0, 0, 3));
            Assert.True(Matrix4x4.Invert(rigid.Hard(), out var inverse));

            AssertNear(rigid.Hard(), Math.Float4X4(rigid), Fine);
            // The fast inverse is tried on rigid transforms only, which hold a rotation and a
            // translation but no scale.
            AssertNear(inverse, Math.FastInverse(new Float4X4(rigid)), Fine);
            AssertNear(Matrix4x4.CreateScale(scale.Hard()) * rigid.Hard(), Float4X4.TRS(rigid._pos, rigid._rot, scale), Fine);
            // Scale and translation entries are copied and not computed, so no tolerance is
            // allowed.
            AssertNear(Matrix4x4.CreateScale(scale.Hard()), Float4X4.Scale(scale), 0);
            AssertNear(Matrix4x4.CreateTranslation(eye.Hard()), Float4X4.Translate(eye), 0);
            // CreateWorld points its z axis against the forward vector it is given. Passing eye
            // minus target thus makes z point at the target, as LookAt does.
            AssertNear(
                Matrix4x4.CreateWorld(eye.Hard(), eye.Hard() - target.Hard(), Vector3.UnitY),
                Float4X4.LookAt(eye, target, Math.Up()), Fine);
        }
    }

    [Fact]
    public void Projections_take_the_corners_of_their_volume_to_the_corners_of_clip_space()
    {
        // The view runs along -z, so near 2 and far 10 lie at z -2 and -10, and a width of 6 and a
        // height of 4 reach 3 and 2 either side.
        AssertCorners(Float4X4.Ortho(F(6), F(4), F(2), F(10)), F(-3, -2, -2), F(3, 2, -10), Fine);
        AssertCorners(Float4X4.OrthoOffCenter(F(-1), F(5), F(2), F(7), F(2), F(10)), F(-1, 2, -2), F(5, 7, -10), Fine);
        // The far plane is 10/2 = 5 times as large as the near one, so the corner (5, 7) becomes
        // (25, 35).
        AssertCorners(Float4X4.PerspectiveOffCenter(F(-1), F(5), F(2), F(7), F(2), F(10)), F(-1, 2, -2), F(25, 35, -10), Fine);
        // Half of the right angle has a tangent of 1, so the near half height is 2 and the half
        // width 1.5 times that, 3. At the far plane they are 10 and 15.
        AssertCorners(Float4X4.PerspectiveFov(Math.PIHalf, F(1.5f), F(2), F(10)), F(-3, -2, -2), F(15, 10, -10), Coarse);

        static void AssertCorners(Float4X4 projection, Float3 nearLow, Float3 farHigh, double tolerance)
        {
            Float4 low = Math.Mul(projection, new Float4(nearLow, F(1))), high = Math.Mul(projection, new Float4(farHigh, F(1)));
            AssertNear(-Vector3.One, low.xyz / low.w, tolerance);
            AssertNear(Vector3.One, high.xyz / high.w, tolerance);
        }
    }

    [Fact]
    public void Inverses_keep_the_signs_of_their_zeros_and_singular_matrices_give_NaN()
    {
        // The 2×2 inverse negates the entries off the diagonal, so 0 turns into -0.
        AssertBits(new(F(1, -0f), F(-0f, 1)), Math.Inverse(Float2X2.identity));
        AssertBits(Float3X3.identity, Math.Inverse(Float3X3.identity));
        AssertBits(new(F(1, 0, -0f, -0f), F(0, 1, -0f, -0f), F(0, 0, 1, -0f), F(0, 0, -0f, 1)), Math.Inverse(Float4X4.identity));
        // The translation is negated as a whole, so its zero components become -0 too.
        AssertBits(F(-3, -0f, -0f, 1), Math.FastInverse(Float4X4.Translate(F(3, 0, 0))).c3);
        // The determinant is 0, and dividing zero cofactors by it gives NaN, so a caller learns of
        // a singular matrix from the result alone.
        AssertBits(new Float4X4(F(NaN)), Math.Inverse(Float4X4.zero));
    }

    [Fact]
    public void Integer_determinants_are_exact_modulo_2_to_the_32()
    {
        // 65536 squared is 2^32, which wraps to 0 in 32 bits.
        Assert.Equal((-2, 0), (Math.Determinant(new Int2x2(1, 2, 3, 4)), Math.Determinant(Int2x2.identity * 65536)));
        Assert.Equal(-3, Math.Determinant(new Int3x3(1, 2, 3, 4, 5, 6, 7, 8, 10)));
        Assert.Equal(30, Math.Determinant(new Int4x4(1, 0, 2, -1, 3, 0, 0, 5, 2, 1, 4, -3, 1, 0, 5, 0)));
    }

    /// <summary>
    /// Filling up from the identity leaves the determinant as it was, and the inverse of the padded
    /// matrix is the padded inverse.
    /// </summary>
    private static Float4X4 Padded(Float3X3 m) => new(m, Float3.zero);

    private static Float4X4 Padded(Float2X2 m) => Padded(new Float3X3(new(m.c0, F(0)), new(m.c1, F(0)), Math.Forward()));

    /// <summary>
    /// A small random part added to the identity keeps the determinant away from 0, near which the
    /// rounding errors of an inverse would outgrow the tolerance.
    /// </summary>
    private Float4X4 WellConditioned() =>
        Float4X4.identity + new Float4X4(_samples.Vector(), _samples.Vector(), _samples.Vector(), _samples.Vector()) * F(0.2f);
}
