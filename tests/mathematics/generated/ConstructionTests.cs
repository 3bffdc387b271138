/*
 * Checks how vectors and matrices are built and converted, and which constructors, builders,
 * conversion operators and constants their types offer. Makers gathers the ways to build a shape,
 * IsElementWise drops those that do not simply place elements, and Converted states the value that
 * an element must take in the target family. Two tests compare joined names or signatures in the
 * order in which reflection returns them, so reordering members can make them fail as well as
 * adding or removing one.
 */
using System.Reflection;

namespace Torvane.Mathematics.Tests;

public class ConstructionTests
{
    private readonly Samples _samples = new();

    [Fact]
    public void Constructors_builders_and_conversions_place_and_convert_every_element()
    {
        foreach (var shape in Shape.All)
        {
            foreach (var maker in Makers(shape).SelectMany(maker => Enumerable.Repeat(maker, 20)))
            {
                object[] arguments = maker.Arguments(_samples), given = [.. arguments.SelectMany(Elements.Of)];
                // One argument per element means row order, while storage goes by column. In a 2x3
                // matrix, element 1 is row 1 of column 0 and comes from argument 1 * 3 + 0 = 3.
                // Otherwise the flattened arguments are already in storage order, and the modulo
                // repeats a lone scalar.
                bool isRowByRow = arguments.Length == shape.Count;
                var expected = Enumerable.Range(0, shape.Count)
                    .Select(i => isRowByRow ? i % shape.Rows * shape.Columns + i / shape.Rows : i % given.Length)
                    .Select(i => Converted(given[i], shape, isAlone: given.Length == 1));

                Elements.AssertAre(expected, maker.Call(arguments), $"{shape.Type.Name}: {maker}");
            }
        }
    }

    [Fact]
    public void Each_type_has_the_conversions_of_its_family_except_the_two_narrow_ones()
    {
        Assert.Equal(48, Shape.All.Length);
        foreach (var shape in Shape.All)
        {
            string size = shape.PlainName[shape.Family.Length..];
            // Square float matrices have a capital X in their type name, as in Float2X2, while
            // PlainName has a small one. In the switch, the arms for "3" and "3x4" are reached
            // only by Float, since the other families match earlier.
            string floats = "Float" + (shape.Rows == shape.Columns ? size.ToUpper() : size);
            (string Implicit, string Explicit) expected = (shape.Family, size) switch
            {
                ("Bool", _) => ("Boolean", ""),
                ("Int", _) => ("Int32", $"Boolean Bool{size} UInt32 UInt{size} SoftFloat {floats}"),
                ("UInt", _) => ("UInt32", $"Boolean Bool{size} Int32 Int{size} SoftFloat {floats}"),
                (_, "3") => ("SoftFloat Int32 Int3", "Boolean Bool3"),
                (_, "3x4") => ("SoftFloat", "Boolean"),
                _ => ($"SoftFloat Int32 Int{size} UInt32 UInt{size}", $"Boolean Bool{size}"),
            };

            Assert.Equal(expected, (Sources("op_Implicit"), Sources("op_Explicit")));

            string Sources(string name) =>
                string.Join(' ', shape.Statics(name).Where(IsElementWise).Select(method => method.ParameterTypes()[0].Name));
        }
    }

    [Fact]
    public void Each_constructor_has_a_builder_with_the_same_parameters_except_one()
    {
        foreach (var shape in Shape.All)
        {
            string[] constructors = [.. shape.Type.GetConstructors().Where(IsElementWise).Select(Signature)];
            // A vector of n components can be split into consecutive parts in 2^(n-1) ways, so 8
            // for four, counting the vector whole. A matrix is built from columns or from single
            // elements.
            int fromParts = shape.Columns > 1 ? 2 : 1 << (shape.Rows - 1);

            // The other seven take one argument: a scalar of each of the four families, or the
            // same shape in each of the three other families. Bool has just its scalar.
            Assert.Equal(fromParts + (shape.Family == "Bool" ? 1 : 7), constructors.Length);
            Assert.Equal(
                constructors.Where(signature => (shape.PlainName, signature) is not ("Float3x4", "UInt3x4 v")),
                Reflection.Overloads(shape.PlainName).Select(Signature));
        }

        Assert.Contains("Boolean x, Bool2 yz, Boolean w", typeof(Bool4).GetConstructors().Select(Signature));
        Assert.Contains("Int32 m00, Int32 m01, Int32 m10, Int32 m11", typeof(Int2x2).GetConstructors().Select(Signature));

        static string Signature(MethodBase method) =>
            string.Join(", ", method.GetParameters().Select(parameter => $"{parameter.ParameterType.Name} {parameter.Name}"));
    }

    [Fact]
    public void Numbers_have_a_zero_and_square_ones_an_identity()
    {
        foreach (var shape in Shape.All)
        {
            string[] expected = shape.Family == "Bool" ? [] : shape.Rows == shape.Columns ? ["identity", "zero"] : ["zero"];
            var constants = shape.Type.GetFields(BindingFlags.Public | BindingFlags.Static);

            Assert.Equal(expected, constants.Select(field => field.Name));
            // In column order the diagonal of a square matrix is every (rows + 1)th element, such
            // as 0, 4 and 8 in a 3x3. Converted turns the true or false of that test into 1 or 0.
            Assert.All(constants, field => Elements.AssertAre(
                Enumerable.Range(0, shape.Count)
                    .Select(i => Converted(field.Name == "identity" && i % (shape.Rows + 1) == 0, shape, false)),
                field.GetValue(null),
                field));
        }
    }

    /// <summary>
    /// Wrapping keeps the low 32 bits: 5e9 - 2^32 = 705032704. Saturating stops at int.MinValue
    /// below, whose bits read as 2147483648, and at uint.MaxValue above. Small negatives such as
    /// -1.5 agree, as both become -1 first.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0u, 0u)]
    [InlineData(Inf, 0u, 4294967295)]
    [InlineData(-Inf, 0u, 2147483648)]
    [InlineData(-0.5f, 0u, 0u)]
    [InlineData(-1.5f, 4294967295, 4294967295)]
    [InlineData(3e9f, 3000000000, 3000000000)]
    [InlineData(-3e9f, 1294967296u, 2147483648)]
    [InlineData(5e9f, 705032704u, 4294967295)]
    public void Two_unsigned_matrices_wrap_a_single_float_where_the_rest_saturate(float value, uint wrapped, uint saturated)
    {
        Assert.Equal((wrapped, wrapped), (new UInt2x2(F(value)).c1.y, new UInt2x4(F(value)).c3.y));
        // The same UInt2x2 saturates when its source is a matrix, so wrapping depends on the lone
        // float as well as on the type.
        Assert.Equal((saturated, saturated), (new UInt2x3(F(value)).c2.y, new UInt2x2(new Float2X2(F(value))).c1.y));
    }

    private static IEnumerable<MethodBase> Makers(Shape shape) => shape.Type.GetConstructors()
        .Concat<MethodBase>(
            [.. shape.Statics("op_Implicit"), .. shape.Statics("op_Explicit"), .. Reflection.Overloads(shape.PlainName)])
        .Where(IsElementWise);

    /// <summary>Leaves out what builds a matrix from a rotation or from a matrix of another size.</summary>
    private static bool IsElementWise(MethodBase maker) =>
        maker.GetParameters()[0].Name is not ("q" or "f4X4" or "rotation" or "transform");

    /// <summary>
    /// The arm order matters: the wrapping case must precede the general float case. That one tests
    /// for NaN first, then clamps as double, which holds uint.MaxValue exactly where float cannot,
    /// and goes through long so that negatives keep their low 32 bits.
    /// </summary>
    private static object Converted(object element, Shape target, bool isAlone) => (target.Family, element) switch
    {
        ("Bool", _) or ("Float", SoftFloat) => element,
        ("Float", _) => (SoftFloat)(int)Elements.Bits(element),
        ("Int", SoftFloat value) => (int)value,
        ("Int", _) => (int)Elements.Bits(element),
        (_, SoftFloat value) when isAlone && target.PlainName is "UInt2x2" or "UInt2x4" => (uint)(int)value,
        (_, SoftFloat value) => value.IsNaN() ? 0 : (uint)(long)double.Clamp((float)value, int.MinValue, uint.MaxValue),
        _ => (uint)Elements.Bits(element),
    };
}
