/*
 * Builds the source text of the element-wise operators on vectors and matrices. Four shared groups
 * of entries are combined into one table for each kind of element, and Of picks the table. Apply
 * then writes the expression for one field of the result: for a matrix, or an entry with no
 * ScalarRule, it uses the bare symbol, so the field's own type does the work. Dividing in an
 * integer vector gives ElementRules.Divide(a.x, b.x), while a matrix gives a.c0 / b.c0.
 */
namespace Torvane.Mathematics.Generator;

/// <summary>An operator that vectors and matrices apply element by element.</summary>
/// <param name="Symbol">Its token.</param>
/// <param name="Kind">Its operands and result.</param>
/// <param name="Meaning">Completes "Element by element: ...".</param>
/// <param name="ScalarRule">The format for one element, where that is not the scalar's own operator.</param>
internal sealed record Operator(string Symbol, OperatorKind Kind, string Meaning, string? ScalarRule = null)
{
    private static readonly Operator[] Ring =
    [
        new("*", OperatorKind.Binary, "the product. <c>Math.Mul</c> is the product of linear algebra"),
        new("+", OperatorKind.Binary, "the sum"),
        new("-", OperatorKind.Binary, "the difference"),
    ];

    private static readonly Operator[] Ordering =
    [
        new("<", OperatorKind.Comparison, "whether the left is less"),
        new("<=", OperatorKind.Comparison, "whether the left is less or equal"),
        new(">", OperatorKind.Comparison, "whether the left is greater"),
        new(">=", OperatorKind.Comparison, "whether the left is greater or equal"),
    ];

    private static readonly Operator[] Equality =
    [
        new("==", OperatorKind.Comparison, "whether the two are equal"),
        new("!=", OperatorKind.Comparison, "whether the two differ"),
    ];

    private static readonly Operator[] Logic =
    [
        new("&", OperatorKind.Binary, "and"),
        new("|", OperatorKind.Binary, "or"),
        new("^", OperatorKind.Binary, "exclusive or"),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, so the shared groups must stay above the tables
    /// that spread them. A group that is still null here would throw when the type is first used.
    /// </summary>
    private static readonly Operator[] OfBooleans = [.. Equality, new("!", OperatorKind.Unary, "not"), .. Logic];

    /// <summary>
    /// Plus and minus each appear as binary and as unary, so a symbol alone does not identify an
    /// entry. The form 0 - {0} keeps a uint a uint, where C# widens its negation to long.
    /// </summary>
    private static readonly Operator[] OfIntegers =
    [
        .. Ring,
        new("/", OperatorKind.Binary, "the truncated quotient, or 0 for a zero divisor", "ElementRules.Divide({0}, {1})"),
        new("%", OperatorKind.Binary, "the remainder, or the dividend for a zero divisor", "ElementRules.Remainder({0}, {1})"),
        new("++", OperatorKind.Unary, "one more", "{0} + 1"),
        new("--", OperatorKind.Unary, "one less", "{0} - 1"),
        .. Ordering,
        new("-", OperatorKind.Unary, "the negation, modulo 2^32", "0 - {0}"),
        new("+", OperatorKind.Unary, "the value itself"),
        new("<<", OperatorKind.Shift, "shifted left by the count modulo 32"),
        new(">>", OperatorKind.Shift, "shifted right by the count modulo 32"),
        .. Equality,
        new("~", OperatorKind.Unary, "every bit inverted"),
        .. Logic,
    ];

    private static readonly Operator[] OfFloats =
    [
        .. Ring,
        new("/", OperatorKind.Binary, "the quotient"),
        new("%", OperatorKind.Binary, "the remainder"),
        .. Ordering,
        .. Equality,
        new("-", OperatorKind.Unary, "the sign bit flipped"),
    ];

    /// <summary>
    /// Int and UInt share the last table, which takes every element equal to neither Bool nor
    /// Float.
    /// </summary>
    public static Operator[] Of(Element element) =>
        element == Element.Bool ? OfBooleans : element == Element.Float ? OfFloats : OfIntegers;

    /// <summary>The expression for one field of the result. A matrix hands each column to the vector's operator.</summary>
    public string Apply(Shape shape, string left, string? right = null) =>
        ScalarRule is not null && !shape.IsMatrix ? string.Format(ScalarRule, left, right)
        : right is null ? Symbol + left
        : $"{left} {Symbol} {right}";
}
