/*
 * Emits Hash and HashWide, which weigh the elements with the constants the type declares. Both go
 * through Sum: Hash passes it all rows at once, HashWide one row for each lane. GetHashCode in
 * IdentityEmitter returns the result of Hash, so a change here changes that too.
 */
using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

internal static class HashEmitter
{
    public static IEnumerable<string> Hashes(DeclaredType type)
    {
        var shape = type.Shape;
        var lanes = Element.UInt.Vector(shape.Rows);
        string lane = shape.IsMatrix ? "row" : "component";
        return
        [
            Method("A 32-bit hash of all elements.", $"public static uint Hash({shape} v)",
                Sum(shape, type.Hash, shape.RowIndices), Remark(shape)),
            Method($"A 32-bit hash of each {lane}.", $"public static {lanes} HashWide({shape} v)",
                lanes.New(shape.RowIndices.Select(row => Sum(shape, type.HashWide, [row]))), Remark(shape)),
        ];
    }

    public static string? Remark(Shape shape) => shape.Element == Element.Float
        ? "It reads raw bits, so -0 and +0 hash differently although they are equal. Callers and peers may rely on these bits."
        : null;

    private static string Sum(Shape shape, HashConstants constants, IEnumerable<int> rows)
    {
        // Constants are numbered column by column whatever rows are asked for: with 2 rows, row 0
        // of column 1 uses index 2. Each constant array must cover rows times columns.
        var terms =
            from column in shape.ColumnIndices
            from row in rows
            let element = $"v.{shape.Path(row, column)}"
            let i = column * shape.Rows + row
            select shape.Element.IsNumber
                ? $"{string.Format(shape.Element.Bits, element)} * {Hex(constants.Multipliers[i])}"
                : $"({element} ? {Hex(constants.WhenTrue[i])} : {Hex(constants.WhenFalse[i])})";
        // The addend enters once for each sum, so in HashWide every lane gets it. Bools have none,
        // as each term already chooses between two constants.
        return (shape.Element.IsNumber ? terms.Append(Hex(constants.Addend)) : terms).Join(" + ");
    }

    private static string Hex(uint value) => $"0x{value:X8}u";
}
