/*
 * Maps Roslyn type symbols to shapes and reads the hash constants from a marked type's attributes.
 * Parse finds the shape first, because it decides which constants are needed and how many.
 * FunctionParser uses ShapeOf too, for results and parameters.
 */
using Microsoft.CodeAnalysis;

namespace Torvane.Mathematics.Generator;

internal static class TypeParser
{
    /// <summary>
    /// Keys are the printed type names, so two shapes with one name would throw here. Shape.All
    /// starts at two rows, hence the added scalars.
    /// </summary>
    private static readonly Dictionary<string, Shape> ShapesByName =
        Shape.All.Concat(Element.All.Select(element => element.Scalar)).ToDictionary(shape => shape.ToString());

    public static DeclaredType Parse(GeneratorAttributeSyntaxContext marked)
    {
        var type = (ITypeSymbol)marked.TargetSymbol;
        var shape = ShapeOf(type);
        return new(shape, Constants(type, shape, "HashAttribute"), Constants(type, shape, "HashWideAttribute"));
    }

    public static Shape ShapeOf(ITypeSymbol type) =>
        ShapesByName.TryGetValue(type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat), out var shape)
            ? shape
            : throw new InvalidOperationException($"{type} is no scalar, vector or matrix of the library.");

    private static HashConstants Constants(ITypeSymbol type, Shape shape, string attributeName)
    {
        var arguments = type.GetAttributes()
            .Where(attribute => attribute.AttributeClass?.Name == attributeName)
            .SelectMany(attribute => attribute.NamedArguments)
            .ToDictionary(argument => argument.Key, argument => argument.Value);

        return shape.Element.IsNumber
            ? new(List("Multipliers"), (uint)arguments["Addend"].Value!, [], [])
            : new([], 0, List("WhenFalse"), List("WhenTrue"));

        // A missing attribute leaves no arguments, so it fails here just like a wrong count.
        // Float2x3 needs 2 * 3 = 6 entries.
        uint[] List(string name) => arguments.TryGetValue(name, out var list) && list.Values.Length == shape.Rows * shape.Columns
            ? [.. list.Values.Select(entry => (uint)entry.Value!)]
            : throw new InvalidOperationException($"{name} in the {attributeName} of {shape} needs one entry for each element.");
    }
}
