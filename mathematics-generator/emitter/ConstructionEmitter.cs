/*
 * Emits the constants, constructors, conversion operators and Math builders of a type. The last
 * three walk the same list from Constructor.Of, so a constructor added there shows up here as
 * well. Operators and builders only forward to a constructor, and Departures can withhold either
 * for a given source.
 */
using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

internal static class ConstructionEmitter
{
    public static IEnumerable<string> Constants(Shape shape)
    {
        if (!shape.Element.IsNumber)
            yield break;

        if (shape.IsSquare)
        {
            // Elements go row by row, the order the element constructor takes them in: for two
            // rows 1, 0, 0, 1.
            var elements =
                from row in shape.RowIndices
                from column in shape.ColumnIndices
                select row == column ? shape.Element.One : shape.Element.Zero;
            yield return Member("The identity matrix.", $"public static readonly {shape} identity = {shape.New(elements)};");
        }

        // No initializer is needed, since a static field starts at its default, which is zero
        // throughout.
        yield return Member("The value with 0 in every element.", $"public static readonly {shape} zero;");
    }

    public static IEnumerable<string> Constructors(Shape shape) => Constructor.Of(shape).Select((constructor, index) =>
    {
        string signature = $"{Inline}\npublic {shape}({constructor.Parameters.Join()})";
        // Index 0 has to be the constructor that takes the fields themselves, because its body
        // assigns them. The others chain through this(...), where the number and types of the
        // arguments select the target.
        string code = index == 0
            ? Block(signature, shape.Fields.Zip(constructor.Arguments, (field, argument) => $"this.{field} = {argument};"))
            : $"{signature} : this({constructor.Arguments.Join()}) {{ }}";
        return Member(constructor.Summary, code, constructor.Conversion?.Remark);
    });

    public static IEnumerable<string> Conversions(Shape shape) =>
        from constructor in Constructor.Of(shape)
        let conversion = constructor.Conversion
        where conversion is not null && !shape.Departures.NoOperatorFrom.Contains(constructor.Source)
        let kind = conversion.IsImplicit ? "implicit" : "explicit"
        select Forward(constructor, shape, $"public static {kind} operator {shape}");

    public static IEnumerable<string> Builders(Shape shape) =>
        from constructor in Constructor.Of(shape)
        where !shape.Departures.NoBuilderFrom.Contains(constructor.Source)
        select Forward(constructor, shape, $"public static {shape} {shape.RegularName}");

    /// <summary>
    /// Only the parameter names are passed on, so the C# compiler picks the constructor with the
    /// same parameter types.
    /// </summary>
    private static string Forward(Constructor constructor, Shape shape, string declaration) => Method(
        constructor.Summary,
        $"{declaration}({constructor.Parameters.Join()})",
        shape.New(constructor.Parameters.Select(parameter => parameter.Name)),
        constructor.Conversion?.Remark);
}
