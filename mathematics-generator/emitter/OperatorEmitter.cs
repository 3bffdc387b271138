/*
 * Emits the operators of a type, one method for each operator and operand form. Operator.Of
 * chooses the operators by element, Forms gives the operand lists for the operator's kind, and
 * Emit applies the operator field by field. In a matrix a field is a column, so its operators work
 * through those of the column vector.
 */
using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

internal static class OperatorEmitter
{
    private const string ComparisonRemark = "One bool for each element, so <c>if (a == b)</c> does not compile. "
        + "<c>Math.All</c> and <c>Math.Any</c> reduce a vector's to one, and <c>Equals</c> compares the whole value.";

    public static IEnumerable<string> Operators(Shape shape) =>
        from op in Operator.Of(shape.Element)
        from operands in Forms(op.Kind, shape)
        select Emit(op, shape, operands);

    private static Parameter[][] Forms(OperatorKind kind, Shape shape) => kind switch
    {
        OperatorKind.Unary => [[new(shape, "val")]],
        OperatorKind.Shift => [[new(shape, "x"), new(Element.Int.Scalar, "n")]],
        _ =>
        [
            [new(shape, "lhs"), new(shape, "rhs")],
            [new(shape, "lhs"), new(shape.Scalar, "rhs")],
            [new(shape.Scalar, "lhs"), new(shape, "rhs")],
        ],
    };

    private static string Emit(Operator op, Shape shape, Parameter[] operands)
    {
        // A comparison returns bools in the same rows and columns, other operators the operand's
        // own shape.
        var result = op.Kind == OperatorKind.Comparison ? shape.Of(Element.Bool) : shape;
        var fields = shape.Fields.Select(field =>
        {
            // A scalar operand is repeated for every field, as in lhs.x + rhs, lhs.y + rhs. Unary
            // operators have one value, so the second argument of Apply is null.
            string[] values = [.. operands.Select(operand => operand.Type.IsScalar ? operand.Name : $"{operand.Name}.{field}")];
            return op.Apply(shape, values[0], values.ElementAtOrDefault(1));
        });

        return Method(
            $"Element by element: {op.Meaning}.",
            $"public static {result} operator {op.Symbol}({operands.Join()})",
            result.New(fields),
            op.Kind == OperatorKind.Comparison ? ComparisonRemark : null);
    }
}
