/*
 * Emits both Equals overloads, GetHashCode and the ToString forms. Equals(object) casts and defers
 * to the typed overload, and GetHashCode relies on the Math.Hash that HashEmitter writes for the
 * same type. Text builds an interpolated string that is evaluated in the generated method, not
 * here.
 */
using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

/// <summary>Equality, the hash code and the text forms.</summary>
internal static class IdentityEmitter
{
    // Equality of float elements follows ==, but the hash reads their raw bits.
    private const string UnsafeKey = "a value with either is unsafe as a dictionary key.";

    private const string CultureRemark =
        "The numbers follow the current culture. For text that a program reads back, give the other overload a culture.";

    /// <summary>
    /// A matrix calls Equals on its columns because == on vectors gives a vector of bools, which
    /// cannot be joined with &amp;&amp;. The fields of a vector are scalars, whose == gives a
    /// single bool. Both paths thus end in the scalar's ==.
    /// </summary>
    public static IEnumerable<string> Equality(Shape shape) =>
    [
        // A vector compares with ==, because the scalar's Equals would let a NaN equal itself.
        Method("Whether every element equals its counterpart, as <c>==</c> decides.", $"public readonly bool Equals({shape} rhs)",
            shape.Fields.Select(field => shape.IsMatrix ? $"{field}.Equals(rhs.{field})" : $"{field} == rhs.{field}")
                .Join(" && "),
            OfFloats(shape, $"A NaN equals nothing, itself included, and -0 equals +0 but hashes apart: {UnsafeKey}")),
        Method($"Whether the boxed <see cref=\"{shape}\"/> equals this.", "public override readonly bool Equals(object? o)",
            $"Equals(({shape})o!)",
            "Null throws <see cref=\"NullReferenceException\"/> and another type <see cref=\"InvalidCastException\"/>; neither "
            + "gives false. Callers may rely on that."),
        Method("The bits of <c>Math.Hash</c>.", "public override readonly int GetHashCode()", "(int)Math.Hash(this)",
            OfFloats(shape, "It reads raw bits, so -0 and +0 hash differently although they are equal, and a NaN equals "
                + $"nothing: {UnsafeKey} Callers and peers may rely on these bits.")),
    ];

    public static IEnumerable<string> Text(Shape shape)
    {
        string order = shape.IsMatrix ? "the elements row by row" : "the components";
        yield return Member($"The type's name and {order}.",
            $"public override readonly string ToString() => {Interpolation(shape, "")};",
            shape.Element.IsNumber ? CultureRemark : null);

        // TypeEmitter declares IFormattable under this same condition, and this overload is the
        // method that interface demands, so the two must change together.
        if (shape.Element.IsNumber)
        {
            yield return Member($"The type's name and {order}, each in the given number format and culture.",
                "public readonly string ToString(string? format, IFormatProvider? formatProvider) => "
                + $"{Interpolation(shape, ".ToString(format, formatProvider)")};");
        }
    }

    private static string Interpolation(Shape shape, string call)
    {
        // The doubled braces come out as literal ones, so each element becomes a hole in the
        // generated string, with the optional call inside it and the suffix after it.
        var rows = shape.RowIndices.Select(row =>
            shape.ColumnIndices.Select(column => $"{{{shape.Path(row, column)}{call}}}{shape.Element.TextSuffix}").Join());
        // Rows are parted by a comma and two spaces, elements by a comma and one: rows 1, 2 and 3,
        // 4 read "1, 2,  3, 4" before any suffix.
        return $"$\"{shape.RegularName}({rows.Join(shape.IsMatrix ? ",  " : ", ")})\"";
    }

    /// <summary>
    /// With null, Member leaves the remarks line out, so types that are not float carry no warning
    /// about NaN or signed zero.
    /// </summary>
    private static string? OfFloats(Shape shape, string remark) => shape.Element == Element.Float ? remark : null;
}
