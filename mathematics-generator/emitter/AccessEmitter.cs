/*
 * Emits the members that reach into a value: swizzles, indexers and a debugger proxy. TypeEmitter
 * calls OfVector for a vector and ColumnIndexer for a matrix. Both indexers build on Accessor,
 * which writes a switch over the shape's fields, and the swizzles come from the row sequences that
 * Sequences enumerates.
 */
using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

/// <summary>Swizzles, indexers and the debugger's view.</summary>
internal static class AccessEmitter
{
    private const string OutOfRange = "default: throw new IndexOutOfRangeException();";
    private const string OutOfRangeRemark = "An index out of range throws <see cref=\"IndexOutOfRangeException\"/>.";

    public static IEnumerable<string> OfVector(Shape shape) =>
    [
        .. from length in Shape.Sizes.OrderByDescending(size => size)
           from rows in Sequences(shape, length)
           select Swizzle(shape, rows),
        ComponentIndexer(shape),
        DebuggerProxy(shape),
    ];

    /// <summary>
    /// Without UnscopedRef a struct member may not return a reference to its own field. The
    /// reference also serves for writing, so no setter is emitted.
    /// </summary>
    public static string ColumnIndexer(Shape shape) => Member(
        "A reference to the column at the index, to read or to write.",
        Block($"[System.Diagnostics.CodeAnalysis.UnscopedRef]\npublic ref {shape.FieldType} this[int index]",
            [Accessor("get", shape, field => $"return ref {field};")]),
        OutOfRangeRemark);

    private static string ComponentIndexer(Shape shape) => Member(
        "The component at the index.",
        Block($"public {shape.Scalar} this[int index]",
        [
            Accessor("readonly get", shape, field => $"return {field};"),
            Accessor("set", shape, field => $"{field} = value; break;"),
        ]),
        OutOfRangeRemark);

    /// <summary>
    /// Case numbers follow the order of shape.Fields. The statement passed in has to leave its
    /// case, hence the return in getters and the break in the setter.
    /// </summary>
    private static string Accessor(string header, Shape shape, Func<string, string> statement) => Block(header,
        [Block("switch (index)", [.. shape.Fields.Select((field, index) => $"case {index}: {statement(field)}"), OutOfRange])]);

    /// <summary>
    /// Length 0 gives one empty sequence, not none, or the recursion would have nothing to extend.
    /// Repeats are allowed, so 2 rows at length 3 give 8 sequences.
    /// </summary>
    private static IEnumerable<int[]> Sequences(Shape shape, int length) => length == 0
        ? [[]]
        : from first in shape.RowIndices
          from rest in Sequences(shape, length - 1)
          select (int[])[first, .. rest];

    private static string Swizzle(Shape shape, int[] rows)
    {
        var type = shape.Element.Vector(rows.Length);
        char[] letters = [.. rows.Select(row => Shape.Letters[row])];
        string[] fields = [.. rows.Select(row => shape.Path(row))];
        string declaration = $"{type} {new string(letters)}";

        // A setter needs distinct rows, since a repeated one would assign two values to the same
        // field: xy gets a setter, xx does not.
        bool isWritable = rows.Distinct().Count() == rows.Length;
        string code = isWritable
            ? Block($"public {declaration}",
            [
                $"{Inline} readonly get => {type.New(fields)};",
                $"{Inline} set => ({fields.Join()}) = ({type.FieldsOf("value").Join()});",
            ])
            : $"public readonly {declaration} {{ {Inline} get => {type.New(fields)}; }}";
        return Member($"The components {letters.Join()}, in that order.", code);
    }

    private static string DebuggerProxy(Shape shape) => Block($"internal sealed class DebuggerProxy({shape} v)",
        shape.RowIndices.Select(row => $"public {shape.Scalar} {Shape.Letters[row]} = v.{shape.Path(row)};"));
}
