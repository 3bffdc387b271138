using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

/// <summary>Equality, the hash code and the text forms.</summary>
internal static class IdentityEmitter
{
    public static IEnumerable<string> Equality(Shape shape) =>
    [
        // A vector compares with ==, because the scalar's Equals would let a NaN equal itself.
        Method("Whether every element equals its counterpart, as <c>==</c> decides.", $"public readonly bool Equals({shape} rhs)",
            shape.Fields.Select(field => shape.IsMatrix ? $"{field}.Equals(rhs.{field})" : $"{field} == rhs.{field}")
                .Join(" && ")),
        Method($"Whether the boxed <see cref=\"{shape}\"/> equals this.", "public override readonly bool Equals(object? o)",
            $"Equals(({shape})o!)",
            "Null throws <see cref=\"NullReferenceException\"/> and another type <see cref=\"InvalidCastException\"/>; neither "
            + "gives false. Callers may rely on that."),
        Method("The bits of <c>Math.Hash</c>.", "public override readonly int GetHashCode()", "(int)Math.Hash(this)",
            HashEmitter.Remark(shape)),
    ];

    public static IEnumerable<string> Text(Shape shape)
    {
        string order = shape.IsMatrix ? "the elements row by row" : "the components";
        yield return Member($"The type's name and {order}.",
            $"public override readonly string ToString() => {Interpolation(shape, "")};");

        if (shape.Element.IsNumber)
        {
            yield return Member($"The type's name and {order}, each in the given number format and culture.",
                "public readonly string ToString(string? format, IFormatProvider? formatProvider) => "
                + $"{Interpolation(shape, ".ToString(format, formatProvider)")};");
        }
    }

    private static string Interpolation(Shape shape, string call)
    {
        var rows = shape.RowIndices.Select(row =>
            shape.ColumnIndices.Select(column => $"{{{shape.Path(row, column)}{call}}}{shape.Element.TextSuffix}").Join());
        return $"$\"{shape.RegularName}({rows.Join(shape.IsMatrix ? ",  " : ", ")})\"";
    }
}
