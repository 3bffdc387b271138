/*
 * Emits the Shuffle overloads of a vector and the SelectShuffleComponent they call. A Shuffle has
 * one selector for each component of its result and makes one call for each selector. That helper
 * maps a selector to a component of either operand in a switch and throws for the rest.
 */
using static Torvane.Mathematics.Generator.Syntax;

namespace Torvane.Mathematics.Generator;

internal static class ShuffleEmitter
{
    private const string Remark = "A selector that names no component of the operands throws <see cref=\"ArgumentException\"/>.";

    /// <summary>
    /// Length 1 is added to the vector sizes for the overload that returns a single scalar, whose
    /// one pick needs no constructor around it.
    /// </summary>
    public static IEnumerable<string> Shuffles(Shape shape) =>
        [.. Shape.Sizes.Prepend(1).Select(length => Shuffle(shape, shape.Element.Vector(length))), Select(shape)];

    private static string Shuffle(Shape shape, Shape result)
    {
        char[] selectors = [.. Shape.Letters.Take(result.Rows)];
        var parameters = selectors.Select(selector => $"ShuffleComponent {selector}");
        var picks = selectors.Select(selector => $"SelectShuffleComponent(a, b, {selector})");
        return Method(
            "Picks one component of the two vectors for each selector.",
            $"public static {result} Shuffle({shape} a, {shape} b, {parameters.Join()})",
            result.IsScalar ? picks.Single() : result.New(picks),
            Remark);
    }

    private static string Select(Shape shape)
    {
        // Only the float helper is public; for other elements it can be called just from within
        // the library's assembly.
        string access = shape.Element == Element.Float ? "public" : "internal";
        string message = shape.Departures.ShuffleErrorNamesComponent
            ? "\"Invalid shuffle component: \" + component"
            : "\"Invalid shuffle component\"";

        string signature = $"SelectShuffleComponent({shape} a, {shape} b, ShuffleComponent component)";
        // The discard arm has to come last, since C# rejects arms that an earlier one already
        // covers.
        string code = Block(
            $"{access} static {shape.Scalar} {signature} => component switch",
            [.. Arms("Left", "a"), .. Arms("Right", "b"), $"_ => throw new ArgumentException({message}),"]);
        return Member("The component of the two vectors that the selector names.", $"{Inline}\n{code};", Remark);

        // Arms exist only for the rows of this shape, so with two-component operands LeftZ falls
        // through to the throwing arm.
        IEnumerable<string> Arms(string side, string operand) => shape.RowIndices.Select(row =>
            $"ShuffleComponent.{side}{char.ToUpperInvariant(Shape.Letters[row])} => {operand}.{shape.Path(row)},");
    }
}
