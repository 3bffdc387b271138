/*
 * Joins the output of the other emitters into one fragment for a declared type: a partial struct,
 * then a partial Math class. The shape decides what goes in. Vectors get swizzles, shuffles and
 * reductions, matrices a column indexer, and number types also products and IFormattable.
 */
using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

/// <summary>Puts together the generated half of a vector or matrix, and its functions in <c>Math</c>.</summary>
internal static class TypeEmitter
{
    public static Fragment Emit(DeclaredType type)
    {
        var shape = type.Shape;
        // The attribute names a nested class that only AccessEmitter.OfVector writes, so a matrix
        // must not carry it.
        string proxy = shape.IsMatrix ? "" : "[System.Diagnostics.DebuggerTypeProxy(typeof(DebuggerProxy))]\n";
        string interfaces = $"IEquatable<{shape}>" + (shape.Element.IsNumber ? ", IFormattable" : "");

        string members = Type($"{proxy}public partial struct {shape} : {interfaces}",
        [
            .. ConstructionEmitter.Constants(shape),
            .. ConstructionEmitter.Constructors(shape),
            .. ConstructionEmitter.Conversions(shape),
            .. OperatorEmitter.Operators(shape),
            .. shape.IsMatrix ? [AccessEmitter.ColumnIndexer(shape)] : AccessEmitter.OfVector(shape),
            .. IdentityEmitter.Equality(shape),
            .. IdentityEmitter.Text(shape),
        ]);

        // The struct's members call into this half: GetHashCode needs Hash. Within it, Dot needs
        // the vector Mul from Products.
        string functions = MathClass(
        [
            .. ConstructionEmitter.Builders(shape),
            .. AlgebraEmitter.Transpose(shape),
            .. HashEmitter.Hashes(type),
            .. shape.IsMatrix ? [] : ShuffleEmitter.Shuffles(shape).Concat(AlgebraEmitter.Reductions(shape)),
            .. shape.Element.IsNumber ? AlgebraEmitter.Products(shape) : [],
        ]);

        return new(shape.ToString(), $"{members}\n{functions}");
    }
}
