/*
 * Checks transposition, matrix products, reductions and the componentwise functions against
 * results assembled from scalar operations. Reflection lists the overloads by name, Samples
 * supplies random-style arguments, and Elements and Shape break them into components in column or
 * row order. The overload counts are asserted before or beside the loops, so a missing overload
 * cannot slip by unnoticed. Multiply and Add do the scalar arithmetic for products and Mad, and
 * Add also serves the sums, where the order of additions matters because floating-point addition
 * is not associative.
 */
namespace Torvane.Mathematics.Tests;

public class AlgebraTests
{
    private readonly Samples _samples = new();

    [Fact]
    public void Every_matrix_but_Float3x4_transposes()
    {
        foreach (var shape in Shape.Matrices)
        {
            var (transpose, matrix) = (Reflection.Overload("Transpose", shape.Type), _samples.Of(shape.Type));
            Assert.Equal(shape.Type == typeof(Float3x4), transpose is null);
            if (transpose is null)
                continue;

            Assert.Equal(shape.Columns, Shape.Of(transpose.ReturnType)!.Rows);
            // Components are stored column by column, so the transposed matrix lists in storage
            // order what the source lists row by row.
            Elements.AssertAre(shape.ByRow(matrix), transpose.Call(matrix), transpose);
        }
    }

    [Theory]
    [InlineData("Int")]
    [InlineData("UInt")]
    [InlineData("Float")]
    public void Each_element_of_a_product_sums_a_row_times_a_column_from_first_to_last(string family)
    {
        var products = Reflection.Overloads("Mul").Where(mul => Shape.Of(mul.ParameterTypes()[0])?.Family == family).ToArray();
        // For an inner size of 2, 3 or 4 the left operand is a row vector or one of three
        // matrices, and the right one a column vector or one of three matrices: 3 * 4 * 4 = 48.
        Assert.Equal(48, products.Length);

        foreach (var product in products.SelectMany(method => Enumerable.Repeat(method, 20)))
        {
            object[] operands = product.Arguments(_samples);
            Shape a = Shape.Of(operands[0].GetType())!, b = Shape.Of(operands[1].GetType())!;
            // Columns form the outer loop because the result is stored by column. A left vector
            // yields one chunk and so acts as a single row. Aggregate adds strictly from first to
            // last, as in (r0c0 + r1c1) + r2c2.
            var expected =
                from column in Elements.Of(operands[1]).Chunk(b.Rows)
                from row in a.ByRow(operands[0]).Chunk(b.Rows)
                select row.Zip(column, Multiply).Aggregate(Add);

            Elements.AssertAre(expected, product.Call(operands), product);
        }
    }

    [Fact]
    public void Reductions_fold_the_components_in_pairs()
    {
        foreach (var shape in Shape.Vectors.SelectMany(shape => Enumerable.Repeat(shape, 200)))
        {
            object vector = _samples.Of(shape.Type);
            object[] parts = Elements.Of(vector);

            Check("Any", parts.Any(IsSet));
            Check("All", parts.All(IsSet));
            if (shape.Family == "Bool")
                continue;

            Check("SumComponents", Fold(Add));
            Check("MinComponent", Fold((a, b) => Reflection.Overload("Min", a.GetType(), b.GetType())!.Call(a, b)!));
            Check("MaxComponent", Fold((a, b) => Reflection.Overload("Max", a.GetType(), b.GetType())!.Call(a, b)!));

            // Four components fold as (x + y) + (z + w) and three as (x + y) + z, unlike the
            // running sum of a matrix product.
            object Fold(Func<object, object, object> join) => parts.Chunk(2).Select(pair => pair.Aggregate(join)).Aggregate(join);
            void Check(string name, object expected) =>
                Elements.AssertAre([expected], Reflection.Overload(name, shape.Type)!.Call(vector), $"{name}({vector})");
        }

        // Floats need IsZero because negative zero has its sign bit set and would pass the bit
        // test.
        static bool IsSet(object part) => part is SoftFloat value ? !value.IsZero() : Elements.Bits(part) != 0;
    }

    /// <summary>
    /// The counts include overloads whose first parameter is a scalar, though the loop passes over
    /// those.
    /// </summary>
    [Theory]
    [InlineData("AsLong AsULong", 1)]
    [InlineData("IsFinite IsInf IsNaN Saturate Unlerp Remap Smoothstep Step Sin Cos Tan Asin Acos Atan Atan2 SinCos", 4)]
    [InlineData("Floor Ceil Round Trunc Frac Rcp Sign Sqrt Rsqrt Pow Exp2 Exp10 Log2 Log10 Fmod Modf Radians Degrees", 4)]
    [InlineData("Exp Log", 5)]
    [InlineData("Lerp", 7)]
    [InlineData("AsInt AsUInt AsFloat IsPow2 CeilLog2 FloorLog2", 8)]
    [InlineData("Abs", 9)]
    [InlineData("CountBits LeadingZeroesCount TrailingZeroesCount ReverseBits RotateBitsLeft RotateBitsRight CeilPow2", 10)]
    [InlineData("Min Max Clamp Mad", 14)]
    [InlineData("Select", 23)]
    public void A_vector_overload_applies_the_scalar_overload_to_each_component(string names, int overloads)
    {
        foreach (string name in names.Split(' '))
        {
            Assert.Equal((name, overloads), (name, Reflection.Overloads(name).Count()));
            foreach (var method in Reflection.Overloads(name).SelectMany(method => Enumerable.Repeat(method, 20)))
            {
                if (Shape.Of(method.ParameterTypes()[0]) is not { } shape)
                    continue;

                object[] arguments = method.Arguments(_samples);
                object[][] lanes = [.. Enumerable.Range(0, shape.Rows).Select(i => arguments.Select(a => a.At(i)).ToArray())];
                // The spread runs the scalar calls at once, and reflection writes their out values
                // back into the lane arrays. The output check below reads them there, so this must
                // not become a lazy query.
                object?[] expected = [.. lanes.Select(lane => CallScalar(name, lane))];

                if (method.Call(arguments) is { } result)
                    Elements.AssertAre(expected!, result, method);
                foreach (var output in method.GetParameters().Where(parameter => parameter.IsOut))
                    Elements.AssertAre(lanes.Select(lane => lane[output.Position]), arguments[output.Position], method);
            }
        }
    }

    /// <summary>
    /// SoftFloat Mad is expected to equal a separate multiplication and addition, not the result of
    /// its scalar overload. For other names GetElementType strips the by-ref wrapper from out
    /// parameters, so their types can equal those of the arguments; Single throws unless exactly
    /// one overload fits.
    /// </summary>
    private static object? CallScalar(string name, object[] arguments) => (name, arguments) is ("Mad", [SoftFloat, _, _])
        ? Add(Multiply(arguments[0], arguments[1]), arguments[2])
        : Reflection.Overloads(name)
            .Single(method => method.ParameterTypes().Select(t => t.GetElementType() ?? t)
                .SequenceEqual(arguments.Select(a => a.GetType())))
            .Call(arguments);

    /// <summary>
    /// With dynamic the operator is chosen from the runtime types, so one helper serves int, uint
    /// and SoftFloat.
    /// </summary>
    private static object Multiply(object a, object b) => (dynamic)a * (dynamic)b;

    private static object Add(object a, object b) => (dynamic)a + (dynamic)b;
}
