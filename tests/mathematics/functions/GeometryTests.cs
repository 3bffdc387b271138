/*
 * Checks the vector geometry functions in two ways. Random points are compared with
 * System.Numerics within a tolerance, while chosen inputs, where zeros, NaN, infinity or overflow
 * decide the outcome, are mostly compared bit for bit. The tests do not depend on each other.
 */
using static Torvane.Mathematics.Tests.Hardware;

namespace Torvane.Mathematics.Tests;

public class GeometryTests
{
    [Fact]
    public void Vector_geometry_agrees_with_System_Numerics()
    {
        var samples = new Samples();
        for (int i = 0; i < Trials; i++)
        {
            Float3 a = samples.Point(), b = samples.Point(), n = Math.Normalize(b);

            AssertNear(Vector3.Normalize(b.Hard()), n, Fine);
            AssertNear(Vector3.Normalize(b.Hard()), Math.NormalizeSafe(b), Fine);
            AssertNear(Vector3.Cross(a.Hard(), b.Hard()), Math.Cross(a, b), Fine);
            AssertNear(Vector3.Distance(a.Hard(), b.Hard()), Math.Distance(a, b), Fine);
            AssertNear(Vector3.DistanceSquared(a.Hard(), b.Hard()), Math.DistanceSqr(a, b), Fine);
            AssertNear(Vector3.Reflect(a.Hard(), n.Hard()), Math.Reflect(a, n), Fine);
            // Projecting on b is the same as (a·n)n with n the unit vector of b, so ProjectSafe
            // gets b at its full length.
            AssertNear(Vector3.Dot(a.Hard(), n.Hard()) * n.Hard(), Math.ProjectSafe(a, b), Fine);
        }
    }

    [Fact]
    public void Refraction_obeys_Snells_law_and_total_reflection_gives_zero()
    {
        // The sideways part 0.8 times the ratio 0.75 gives 0.6, which leaves -0.8 along the
        // normal. With 1.5 it would be 1.2, longer than a unit vector, so nothing is refracted.
        AssertNear(F(0.6f, -0.8f), Math.Refract(F(0.8f, -0.6f), F(0, 1), F(0.75f)), Fine);
        AssertBits(Float2.zero, Math.Refract(F(0.8f, -0.6f), F(0, 1), F(1.5f)));
        AssertBits(Float2.zero, Math.Refract(F(0.8f, -0.6f), F(0, 1), F(NaN)));
    }

    [Fact]
    public void Only_the_safe_forms_fall_back_on_degenerate_input()
    {
        var fallback = F(7, 8);

        AssertBits(F(NaN, NaN), Math.Normalize(Float2.zero));
        AssertBits(Float2.zero, Math.NormalizeSafe(F(NaN, 1)));
        AssertBits(fallback, Math.NormalizeSafe(F(Raw(0x20000000), 0), fallback)); // its square is the smallest normal value
        // An infinite squared length does not count as degenerate. Its reciprocal is 0, so
        // infinity times 0 gives NaN here, and the finite 2^64 below gives 0 rather than the
        // fallback.
        AssertBits(F(NaN, 0), Math.NormalizeSafe(F(Inf, 0), fallback));
        AssertBits(Float2.zero, Math.NormalizeSafe(F(Raw(0x5F800000), 0), fallback)); // the square of 2^64 overflows
        AssertNear(F(1, 0), Math.NormalizeSafe(F(Raw(0x5F7FFFFF), 0), fallback), Fine);
        AssertBits(F(NaN, NaN), Math.Project(F(1, 2), Float2.zero));
        AssertBits(fallback, Math.ProjectSafe(F(1, 2), Float2.zero, fallback));
    }

    /// <summary>
    /// The dot product equals along. The flip needs it to be 0 or more, so 0 flips, while NaN, for
    /// which no such comparison holds, leaves the normal as it is.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, -1)]
    [InlineData(float.NaN, 1)]
    public void FaceForward_flips_unless_the_direction_opposes_the_normal(float along, float expected) =>
        AssertBits(F(expected, expected), Math.FaceForward(F(1, 1), F(along, 0), F(1, 0)));

    [Fact]
    public void The_directions_have_no_negative_zeros()
    {
        AssertBits(Float3X3.identity, new(Math.Right(), Math.Up(), Math.Forward()));
        AssertBits(Float3X3.Scale(F(-1)), new(Math.Left(), Math.Down(), Math.Back()));
    }

    [Fact]
    public void Orthonormalize_projects_on_the_first_column_as_it_stands()
    {
        // Taking 5 times the first column from (5, 2, 0) leaves (0, 2, 0), which normalises to y.
        // The third column is not read, so its NaN does no harm.
        AssertBits(Float3X3.identity, Math.Orthonormalize(new(F(1, 0, 0), F(5, 2, 0), F(NaN, NaN, NaN))));
        // Parallel columns leave nothing to normalise, and the result is the whole identity, not
        // even keeping the first column.
        AssertBits(Float3X3.identity, Math.Orthonormalize(new(F(0, 1, 0), F(0, 2, 0), Float3.zero)));
        // The first column has length 2 and is not normalised before the projection: the dot
        // product 2 times (2, 0, 0) is taken from (1, 1, 0), giving (-3, 1, 0).
        AssertNear(Vector3.Normalize(new(-3, 1, 0)), Math.Orthonormalize(new(F(2, 0, 0), F(1, 1, 0), Float3.zero)).c1, Fine);
    }
}
