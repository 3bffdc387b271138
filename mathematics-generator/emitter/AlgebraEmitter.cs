/*
 * Emits Transpose, the Mul overloads and the reductions as text for the Math class. The generated
 * functions lean on one another: a product with a matrix on the right calls the Mul that takes one
 * of its columns, and Dot calls the Mul of two vectors. Products must therefore be emitted for a
 * number type whenever Reductions is, as TypeEmitter does.
 */
using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

/// <summary>Functions that combine the elements of a value: transposes, products and reductions.</summary>
internal static class AlgebraEmitter
{
    public static IEnumerable<string> Transpose(Shape shape)
    {
        if (!shape.IsMatrix || !shape.Departures.HasTranspose)
            return [];

        // The element constructor reads row by row, so storage order is the transpose.
        var result = shape with { Rows = shape.Columns, Columns = shape.Rows };
        // The outer loop runs over columns, so for a matrix of 2 rows and 3 columns the first two
        // arguments are column 0 of v, which form row 0 of the result.
        var elements = from column in shape.ColumnIndices from row in shape.RowIndices select $"v.{shape.Path(row, column)}";
        return [Method("Swaps rows and columns.", $"public static {result} Transpose({shape} v)", result.New(elements))];
    }

    /// <summary>Every <c>Mul</c> with this shape on the left. A vector on the left is a row.</summary>
    public static IEnumerable<string> Products(Shape a)
    {
        // A matrix has a field for each column and a vector one for each component, so the field
        // count is the length the right operand needs: 3 rows by 4 columns takes a vector of 4.
        var column = a.Element.Vector(a.Fields.Count());
        yield return Method(
            a.IsMatrix ? "The matrix times a column vector." : "The dot product.",
            $"public static {a.FieldType} Mul({a} a, {column} b)",
            a.FieldsOf("a").Zip(column.FieldsOf("b"), (left, right) => $"{left} * {right}").Join(" + "));

        foreach (int columns in Shape.Sizes)
        {
            // The right matrix keeps the rows of that vector, so each of its columns fits the Mul
            // above and yields one field of the result.
            var b = column with { Columns = columns };
            var result = a.IsMatrix ? a with { Columns = columns } : a.Element.Vector(columns);
            yield return Method(
                a.IsMatrix ? "The matrix product." : "The row vector times a matrix.",
                $"public static {result} Mul({a} a, {b} b)",
                result.New(b.FieldsOf("b").Select(field => $"Mul(a, {field})")));
        }
    }

    public static IEnumerable<string> Reductions(Shape shape)
    {
        string[] components = [.. shape.FieldsOf("x")];
        var tests = components.Select(component => $"{component} != {shape.Element.Zero}");
        string set = shape.Element.IsNumber ? "not zero" : "true";
        yield return Method($"Whether any component is {set}.", $"public static bool Any({shape} x)", tests.Join(" || "));
        yield return Method($"Whether every component is {set}.", $"public static bool All({shape} x)", tests.Join(" && "));

        // Bools stop here because Dot would call a Mul that is not emitted for them.
        if (!shape.Element.IsNumber)
            yield break;

        yield return Method("The dot product.", $"public static {shape.Scalar} Dot({shape} x, {shape} y)", "Mul(x, y)");
        yield return Reduction("The least component, as <c>Min</c> decides.", "MinComponent", "Min({0}, {1})");
        yield return Reduction("The greatest component, as <c>Max</c> decides.", "MaxComponent", "Max({0}, {1})");
        yield return Reduction("The sum of the components, taken in pairs.", "SumComponents", "({0} + {1})");

        string Reduction(string summary, string name, string format) =>
            Method(summary, $"public static {shape.Scalar} {name}({shape} x)", InPairs(components, format));
    }

    /// <summary>Folds three values as (x, y), z and four as (x, y), (z, w).</summary>
    private static string InPairs(string[] values, string format)
    {
        // Rounding up puts the odd value in the left half, so three split as 2 and 1. Four sum as
        // ((x + y) + (z + w)), and regrouping could change how a float sum rounds. The array must
        // not be empty, as the recursion would then never end.
        int half = (values.Length + 1) / 2;
        return values.Length == 1
            ? values[0]
            : string.Format(format, InPairs([.. values.Take(half)], format), InPairs([.. values.Skip(half)], format));
    }
}
