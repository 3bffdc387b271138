/*
 * Holds the builders of rotations from angles, axes, matrices and look directions against
 * System.Numerics. About and Euler make the reference quaternion, and AssertAll compares it with a
 * matrix and a rigid transform at once. Other tests keep the worst error over many samples between
 * a floor and a bound, compare overloads by reflection, or fix the bits of edge cases. Random
 * input comes from the _samples field, so the order of draws matters within a test.
 */
using static Torvane.Mathematics.Tests.Hardware;

namespace Torvane.Mathematics.Tests;

public class RotationBuilderTests
{
    /// <summary>
    /// xunit builds a new instance of the class for each test case, so no case draws from the
    /// sequence of another.
    /// </summary>
    private readonly Samples _samples = new();

    [Fact]
    public void Rotations_about_an_axis_agree_with_System_Numerics()
    {
        for (int i = 0; i < Trials; i++)
        {
            var (axis, angle) = (Math.Normalize(_samples.Point()), _samples.Unit() * Math.TwoPI);

            AssertAll(About(axis.Hard(), angle), Float4X4.AxisAngle(axis, angle), RigidTransform.AxisAngle(axis, angle));
            AssertAll(About(Vector3.UnitX, angle), Float4X4.RotateX(angle), RigidTransform.RotateX(angle));
            AssertAll(About(Vector3.UnitY, angle), Float4X4.RotateY(angle), RigidTransform.RotateY(angle));
            AssertAll(About(Vector3.UnitZ, angle), Float4X4.RotateZ(angle), RigidTransform.RotateZ(angle));
            // Equal bits extend the check against System.Numerics to the 3x3 matrix. The next line
            // does the same for the 2x2 one, which must be the upper left corner of a turn about
            // z.
            AssertBits(Float3X3.AxisAngle(axis, angle), (Float3X3)Float4X4.AxisAngle(axis, angle));
            AssertBits(new(Float3X3.RotateZ(angle).c0.xy, Float3X3.RotateZ(angle).c1.xy), Float2X2.Rotate(angle));
        }
    }

    /// <summary>
    /// Each row pairs a builder with its bound and a function that gives the lengths to check: one
    /// for a quaternion, one per column for a matrix. The functions share one signature so that a
    /// single loop can run them, and discard the arguments they don't need.
    /// </summary>
    [Fact]
    public void Rotations_from_angles_miss_unit_length_by_as_much_as_their_remarks_say()
    {
        (string Builder, double Bound, Func<Float3, Float3, Math.RotationOrder, SoftFloat[]> Lengths)[] builders =
        [
            ("Quaternion.AxisAngle", 0.0018, (axis, angles, _) => [Math.Length(Quaternion.AxisAngle(axis, angles.x).value)]),
            ("Quaternion.Euler", 0.0052, (_, angles, order) => [Math.Length(Quaternion.Euler(angles, order).value)]),
            ("Float2X2.Rotate", 0.0018, (_, angles, _) => Columns(Float2X2.Rotate(angles.x))),
            ("Float3X3.AxisAngle", 0.0018, (axis, angles, _) => Columns(Float3X3.AxisAngle(axis, angles.x))),
            ("Float3X3.Euler", 0.004, (_, angles, order) => Columns(Float3X3.Euler(angles, order))),
            ("Float4X4.AxisAngle", 0.0018, (axis, angles, _) => Columns(new Float3X3(Float4X4.AxisAngle(axis, angles.x)))),
        ];

        foreach (var (builder, bound, lengths) in builders)
        {
            double worst = 0;
            for (int i = 0; i < Trials; i++)
            {
                var (axis, angles) = (Math.Normalize(_samples.Point()), _samples.Point() * Math.TwoPI);
                var order = (Math.RotationOrder)_samples.Below(6);
                double miss = lengths(axis, angles, order).Max(length => double.Abs((float)length - 1));
                worst = double.Max(worst, miss);
            }

            // The floor of 0.001 makes the test fail for a builder that has become much more exact
            // too, since its bound would then say too little.
            Assert.True(worst > 0.001 && worst <= bound, $"{builder} misses unit length by {worst}");
        }
    }

    [Fact]
    public void No_turn_and_a_half_turn_are_exactly_of_unit_length() =>
        Assert.All([F(0), Math.PI, -Math.PI], angle => AssertBits(F(1), Math.Length(Quaternion.RotateY(angle))));

    [Theory]
    [InlineData(false, false, 0.0052)]
    [InlineData(false, true, 0.0033)]
    [InlineData(true, false, 0.021)]
    [InlineData(true, true, 0.0066)]
    public void A_point_turned_by_a_rotation_from_angles_lands_as_near_as_Rotate_says(bool isEuler, bool isNormal, double bound)
    {
        double worst = 0;
        for (int i = 0; i < Trials; i++)
        {
            var (axis, angles, order) = (Math.Normalize(_samples.Point()), _samples.Point() * Math.TwoPI, _samples.Below(6));
            var point = Math.Normalize(_samples.Point());
            var (rotation, exact) = isEuler
                ? (Quaternion.Euler(angles, (Math.RotationOrder)order), Euler(angles, (Math.RotationOrder)order))
                : (Quaternion.AxisAngle(axis, angles.x), About(axis.Hard(), angles.x));

            var turned = Math.Rotate(isNormal ? Math.Normalize(rotation) : rotation, point);
            // double.Max passes a NaN on, and the comparisons below are then false, so a NaN can't
            // hide among the trials.
            worst = double.Max(worst, (turned.Hard() - Vector3.Transform(point.Hard(), exact)).Length());
        }

        Assert.True(worst > 0.001 && worst <= bound, $"The point lands {worst} from its place");
    }

    [Theory]
    [InlineData("XYZ")]
    [InlineData("XZY")]
    [InlineData("YXZ")]
    [InlineData("YZX")]
    [InlineData("ZXY")]
    [InlineData("ZYX")]
    public void Euler_angles_apply_the_first_named_axis_first(string name)
    {
        // Euler takes each letter minus 'X' as an axis index, so XZY becomes 0, 2, 1. It joins the
        // turns with Concatenate, which applies its first argument first.
        var order = Enum.Parse<Math.RotationOrder>(name);
        for (int i = 0; i < Trials; i++)
        {
            var angles = _samples.Point() * Math.PI;
            AssertAll(Euler(angles, order), Float4X4.Euler(angles, order), RigidTransform.Euler(angles, order));
        }

        var xyz = _samples.Point();
        foreach (var type in new[] { typeof(Float3X3), typeof(Float4X4), typeof(Quaternion), typeof(RigidTransform) })
        {
            object[] expected = Elements.Of(Call("Euler", xyz, order));
            Elements.AssertAre(expected, Call("Euler", xyz.x, xyz.y, xyz.z, order), type);
            Elements.AssertAre(expected, Call("Euler" + name, xyz), type);
            Elements.AssertAre(expected, Call("Euler" + name, xyz.x, xyz.y, xyz.z), type);

            // The runtime types of the arguments pick the overload, so a builder is found only
            // while its parameters keep these types and their order.
            object Call(string builder, params object[] arguments) =>
                type.GetMethod(builder, [.. arguments.Select(argument => argument.GetType())])!.Call(arguments)!;
        }
    }

    [Fact]
    public void The_default_order_is_ZXY_and_an_unknown_one_gives_the_identity()
    {
        var (xyz, unknown) = (F(1, 2, 3), (Math.RotationOrder)6);

        AssertBits(Float3X3.EulerZXY(xyz), Float3X3.Euler(xyz));
        AssertBits(Quaternion.EulerZXY(xyz), Quaternion.Euler(xyz.x, xyz.y, xyz.z));
        AssertBits(Float4X4.identity, Float4X4.Euler(xyz, unknown));
        AssertBits(RigidTransform.Identity, RigidTransform.Euler(xyz, unknown));
    }

    [Fact]
    public void A_matrix_gives_back_the_quaternion_that_it_came_from_and_so_does_a_look_rotation()
    {
        for (int i = 0; i < Trials; i++)
        {
            var rotation = _samples.Rotation();
            var m = Math.Float3X3(rotation);

            // A quaternion and its negative give the same matrix, so the sign of the first one
            // can't be asked back.
            AssertSameRotation(rotation.Hard(), Math.Quaternion(m), Fine);
            // The up vector leans toward the forward one, so the result is right only if that part
            // is taken out. The next line varies the lengths of both vectors instead.
            AssertSameRotation(rotation.Hard(), Quaternion.LookRotation(m.c2, m.c1 + m.c2), Fine);
            AssertSameRotation(rotation.Hard(), Quaternion.LookRotationSafe(m.c2 * F(5), m.c1 * F(0.1f)), Fine);
            AssertBits(new(new Quaternion(m), m.c0), Math.RigidTransform(new Float4X4(m, m.c0)));
        }
    }

    [Fact]
    public void The_quaternion_of_a_matrix_takes_minus_zero_as_negative()
    {
        // The two matrices are equal by value and differ only in the sign bit of their first
        // element. Plus zero gives a quaternion without a turn, its w one bit below 1, and minus
        // zero gives a half turn about y. A comparison with zero can't tell them apart, so the
        // choice has to rest on the sign bit.
        AssertBits(F(0, 0, 0, Raw(0x3F7FFFFF)), new Quaternion(Float3X3.Scale(F(0, 1, 1))).value);
        AssertBits(F(0, 1, 0, 0), new Quaternion(Float3X3.Scale(F(-0f, 1, 1))).value);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(1e18f, 0)]
    [InlineData(1e-18f, 0)]
    [InlineData(Inf, 0)]
    [InlineData(float.NaN, 0)]
    public void The_safe_look_rotation_of_a_useless_direction_is_the_identity(float x, float y)
    {
        // The input serves as the forward vector here and as the up vector below. (0, 2) fails for
        // being parallel to the other vector. The squares of 1e18 and 1e-18 still fit a float, so
        // these lengths must be refused before anything overflows or vanishes.
        AssertBits(Float3X3.identity, Float3X3.LookRotationSafe(F(x, y, 0), Math.Up()));
        AssertBits(Quaternion.Identity, Quaternion.LookRotationSafe(Math.Up(), F(x, y, 0)));
    }

    [Fact]
    public void Sign_flips_and_computed_zeros_show_in_the_bits()
    {
        AssertBits(F(0, -0f, 1), Float3X3.RotateX(F(0)).c2);
        AssertBits(Float3X3.identity, new Float3X3(Quaternion.Identity));
        // Transpose brings the fourth row out as a column. The infinite y of the axis shows there
        // as a NaN, which a row filled with constants would not give.
        AssertBits(F(0, NaN, 0, 1), Math.Transpose(Float4X4.AxisAngle(F(-1, Inf, 0), F(1))).c3);
    }

    private static SoftFloat[] Columns(Float2X2 m) => [Math.Length(m.c0), Math.Length(m.c1)];

    private static SoftFloat[] Columns(Float3X3 m) => [Math.Length(m.c0), Math.Length(m.c1), Math.Length(m.c2)];

    private static HardQuaternion About(Vector3 axis, SoftFloat angle) => HardQuaternion.CreateFromAxisAngle(axis, (float)angle);

    /// <summary>The turns about the axes that the order names, the first named first.</summary>
    private static HardQuaternion Euler(Float3 angles, Math.RotationOrder order) => order.ToString()
        .Select(letter => letter - 'X')
        .Select(axis => About(new Vector3 { [axis] = 1 }, angles[axis]))
        .Aggregate(HardQuaternion.Concatenate);

    private static void AssertAll(HardQuaternion expected, Float4X4 matrix, RigidTransform rigid)
    {
        AssertNear(Matrix4x4.CreateFromQuaternion(expected), matrix, Coarse);
        AssertNear(expected, rigid._rot, Coarse);
        AssertBits(Float3.zero, rigid._pos);
    }
}
