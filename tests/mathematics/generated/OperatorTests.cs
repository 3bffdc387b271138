/*
 * Checks the operators of the vector and matrix types by applying a scalar rule to each pair of
 * elements. Reflection collects the operators of a shape, Samples supplies operands, and Rule
 * computes the expected element: SoftFloat uses its own operator, while bool, int and uint go
 * through WideRule in 64 bits and are narrowed again. A separate test fixes the results of integer
 * divisions that would trap in plain C#.
 */
namespace Torvane.Mathematics.Tests;

public class OperatorTests
{
    [Theory]
    [InlineData("Bool", 16)]
    [InlineData("Int", 49)]
    [InlineData("UInt", 49)]
    [InlineData("Float", 34)]
    public void Every_operator_applies_the_scalar_rule_to_each_element(string family, int count)
    {
        var samples = new Samples();
        foreach (var shape in Shape.All.Where(shape => shape.Family == family))
        {
            // The suffix drops op_Implicit and op_Explicit, which are conversions and have no
            // scalar rule here.
            var operators = shape.Statics("op_").Where(method => !method.Name.EndsWith("plicit")).ToArray();
            Assert.Equal(count, operators.Length);

            foreach (var method in operators.SelectMany(method => Enumerable.Repeat(method, 20)))
            {
                object[] operands = method.Arguments(samples);
                // For a unary operator the first and last operand are the same object, and the
                // rule ignores the right one.
                var expected = Enumerable.Range(0, shape.Count)
                    .Select(i => Rule(method.Name, operands[0].At(i), operands[^1].At(i)));

                Elements.AssertAre(expected, method.Call(operands), method);
            }
        }
    }

    [Fact]
    public void Integer_division_never_traps()
    {
        Int4 dividends = new(7, -7, 5, int.MinValue), divisors = new(2, 2, 0, -1);

        // Quotients round toward zero, so -7 / 2 is -3 with remainder -1. A zero divisor gives
        // quotient 0 and leaves the dividend as remainder, and int.MinValue / -1 wraps to itself.
        Assert.Equal(new Int4(3, -3, 0, int.MinValue), dividends / divisors);
        Assert.Equal(new Int4(1, -1, 5, 0), dividends % divisors);
        Assert.Equal((UInt2.zero, new UInt2(7, 1)), (new UInt2(7, 1) / 0u, new UInt2(7, 1) % 0u));
    }

    /// <summary>
    /// The left element's type picks the arm. Arithmetic comes back as long and is cut to 32 bits,
    /// while a comparison comes back as bool and passes through unchanged.
    /// </summary>
    private static object Rule(string name, object left, object right) => left switch
    {
        SoftFloat => typeof(SoftFloat).GetMethod(name)!.Call(name == "op_UnaryNegation" ? [left] : [left, right])!,
        bool value => name == "op_LogicalNot" ? !value : Convert.ToBoolean(WideRule(name, left, right)),
        int => WideRule(name, left, right) switch { long wide => (int)wide, var truth => truth },
        _ => WideRule(name, left, right) switch { long wide => (uint)wide, var truth => truth },
    };

    /// <summary>In 64 bits nothing traps, and the low 32 are the wrapped result.</summary>
    private static object WideRule(string name, object left, object right)
    {
        // Conversion extends int by its sign and uint with zeros, so one right shift serves both.
        // Shift counts are masked to 5 bits because a long shift would use 6: a count of 33 must
        // act as 1.
        long a = Convert.ToInt64(left), b = Convert.ToInt64(right);
        return name["op_".Length..] switch
        {
            "Addition" => a + b,
            "Subtraction" => a - b,
            "Multiply" => a * b,
            "Division" => b == 0 ? 0 : a / b,
            "Modulus" => b == 0 ? a : a % b,
            "Increment" => a + 1,
            "Decrement" => a - 1,
            "UnaryNegation" => -a,
            "UnaryPlus" => a,
            "OnesComplement" => ~a,
            "LeftShift" => a << (int)(b & 31),
            "RightShift" => a >> (int)(b & 31),
            "BitwiseAnd" => a & b,
            "BitwiseOr" => a | b,
            "ExclusiveOr" => a ^ b,
            "LessThan" => a < b,
            "LessThanOrEqual" => a <= b,
            "GreaterThan" => a > b,
            "GreaterThanOrEqual" => a >= b,
            "Equality" => a == b,
            "Inequality" => a != b,
            _ => throw new ArgumentException($"No type should have {name}."),
        };
    }
}
